namespace TarotVesk.Players;

/// <summary>A table without widgets, for quick games: it keeps what the controller tells it, and its banners take their time.</summary>
public sealed class UnseenTable : SceneObject, ITableView, IOnlineView, ISeatView, IHandView, ISeasonProgressView
{
    private static readonly float[] BannerSeconds = [1.5f, 2.5f, 4.5f];

    private Action? m_whenBannerGone;

    public UnseenTable() => Table = Add(new GameManagerScript(this, this));

    public GameManagerScript Table { get; }

    public List<string> Banners { get; } = [];

    /// <summary>What the seats have said in their speech bubbles, in order.</summary>
    public List<string> Bubbles { get; } = [];

    public List<int> TokensWon { get; } = [];

    /// <summary>Why the last game earned nothing, as the token panel says it.</summary>
    public string? NoGainMessage { get; private set; }

    /// <summary>The open message box, and what its first button does.</summary>
    public (string Text, Action? Accept)? Message { get; private set; }

    /// <summary>What the season panel's button does, once it has one: go on, or try again.</summary>
    public Action? SeasonButton { get; private set; }

    IHandView ITableView.Hand => this;

    ISeasonProgressView IOnlineView.SeasonProgress => this;

    private Action? SeasonContinue { get; set; }

    /// <summary>Loads a table for the configured game. The menu that it goes back to is empty.</summary>
    public static UnseenTable Open(Stage stage)
    {
        var scene = new UnseenTable();
        var scenes = new Queue<UnseenTable>([scene]);
        stage.RegisterScene(TarotVeskGame.MENU_SCENE, () => new SceneObject());
        stage.RegisterScene(TarotVeskGame.TABLE_SCENE, () => scenes.TryDequeue(out UnseenTable? first) ? first : new UnseenTable());
        stage.LoadScene(TarotVeskGame.TABLE_SCENE);
        return scene;
    }

    public void AcceptMessage()
    {
        Action? accept = Message?.Accept;
        Message = null;
        accept?.Invoke();
    }

    IReadOnlyList<ISeatView> ITableView.PlaceSeats(IReadOnlyList<TarotPlayerScript> seats) => [.. seats.Select(_ => this)];

    void ITableView.ShowStatus(string status, GameStatusScript.Duration duration, Action? whenGone)
    {
        Banners.Add(status);
        m_whenBannerGone = whenGone;
        Cancel(EndBanner);
        After(BannerSeconds[(int)duration], EndBanner);
    }

    void ITableView.ShowMessage(string message, Action? onOk) => Message = (message, onOk);

    void ITableView.Ask(string question, string acceptLabel, string declineLabel, Action onAccept, Action? onDecline) =>
        Message = (question, onAccept);

    void ITableView.ShowTokensWon(int amount, string noGainKey)
    {
        TokensWon.Add(amount);
        NoGainMessage = amount == 0 ? Localization.Get(noGainKey) : null;
    }

    void ISeatView.SetStatus(string status, float? seconds) => Bubbles.Add(status);

    void IOnlineView.ShowLobbyChat(int gameIndex, string sentence) => Banners.Add(sentence);

    void ISeasonProgressView.Show(Action onContinue) => SeasonContinue = onContinue;

    void ISeasonProgressView.SetLoading(bool isLoading) => SeasonButton = null;

    void ISeasonProgressView.SetupPanel(int startRank, int startRankProgress, int earnings) => SeasonButton = SeasonContinue;

    void ISeasonProgressView.ShowGetUserProgressError(Action retry) => SeasonButton = retry;

    void ISeasonProgressView.Hide() => SeasonButton = null;

    // The rest only changes the picture.
    void ITableView.UpdateGameContentAnchors() { }
    void ITableView.Show(TablePanel panel) { }
    void ITableView.Hide(TablePanel panel) { }
    void ITableView.OpenTokenStore() { }
    void ITableView.PlaySound(TableSound sound) { }
    void IOnlineView.Show(OnlinePanel panel) { }
    void IOnlineView.Hide(OnlinePanel panel) { }
    void IOnlineView.CloseChatPanel() { }
    void IOnlineView.RebuildChatPanel() { }
    void IOnlineView.ShowTokenTransaction(int startTokenCount, int amount, string label, bool hideAtTheEnd) { }
    void ISeatView.SetVisible(bool isVisible) { }
    void ISeatView.SetPlayer(TarotPlayer player, bool withSeasonRank) { }
    void ISeatView.SetSelected(bool isSelected) { }
    void ISeatView.SetToken(SeatToken token, bool isShown) { }
    void ISeatView.ClearStatus() { }
    void ISeatView.VisuallyPlayCard(Card card, int cardOrder) { }
    void ISeatView.SendPlayCardTo(int visualIndex) { }
    void ISeatView.HideCard() { }
    void IHandView.Rebuild() { }
    void IHandView.AnimateCardsDeal() { }
    void IHandView.ScaleHand(bool fullScale) { }
    void IHandView.HideCard(int cardIndex) { }
    void IHandView.ResetCardsState() { }
    void IHandView.SetSelected(int cardIndex, bool isSelected) { }

    private void EndBanner() => m_whenBannerGone?.Invoke();
}
