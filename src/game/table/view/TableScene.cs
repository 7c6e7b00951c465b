/*
 * Builds the card table and gives the game's controller a surface, ITableView, through which to
 * show and ask things. The constructor hands the scene to the controller, then the controller to
 * the panels, and lays the panels on the felt. After that, Show and Hide find a panel by its
 * TablePanel key, while banners, messages, sounds and the token store have methods of their own.
 * Messages and questions share one box, whose buttons close it before they run the caller's
 * action.
 */
namespace TarotVesk.Table;

/// <summary>The "TarotGame" scene: a controller, and the widgets through which it is seen and answered.</summary>
public sealed class TableScene : Widget, ITableView
{
    private const float TOAST_LIFT = 116;

    private static readonly string[] PlaySounds = ["Card1", "Card2", "Card3", "Card4"];

    /// <summary>
    /// Filled by MakePanels, one widget a key. DailyDealResult has no entry: its panel is a
    /// property that Show and Hide pick out first, as the indexer throws on an absent key.
    /// </summary>
    private readonly Dictionary<TablePanel, TablePanelScript> m_panels;

    public TableScene()
    {
        // The faces are parsed while the table is set, if the menu has not done so, so that none costs a frame when it is
        // first dealt or played.
        CardPicturesRead = ReadAhead.Sprites(CardSprites.All);
        Fill = Axes.Both;
        Online = new OnlineTableView(this);
        // The order matters: the controller needs Online, and the panels need the controller.
        // While the controller's constructor runs, m_panels and TokenStore are still null, so it
        // must not show a panel or open the store yet. Felt and MessageBox do exist, since
        // initialisers run before this body.
        Table = new GameManagerScript(this, Online);
        DailyDealResultPanel = new DailyDealResultPanelScript(Table);
        m_panels = MakePanels(Table);
        TokenStore = new VeskCoinStoreManagerScript(MessageBox);

        Felt.AddRange([.. m_panels.Values, GameStatusPanel, DailyDealResultPanel, TokenWonMessagePanel, MessageBox]);
        Felt.AddRange([TokenTransactionCounterPanel, TokenStore, TokenStore.SpecialOfferPanelScript, MakeToasts()]);
        AddRange([new GameBackgroundManagerScript(), Felt, Online, Table]);
    }

    public GameManagerScript Table { get; }
    public OnlineTableView Online { get; }

    /// <summary>The reading of the cards' pictures that the table began, which answers how many it had to parse.</summary>
    public Task<int> CardPicturesRead { get; }

    /// <summary>Holds every widget of the table, at its depth in <see cref="TableLayer"/> or <see cref="Layer"/>.</summary>
    public TableFelt Felt { get; } = new();

    public GameStatusScript GameStatusPanel { get; } = new();
    public DailyDealResultPanelScript DailyDealResultPanel { get; }
    public TokenGainPanelScript TokenWonMessagePanel { get; } = new();
    public TokenTransactionCounterScript TokenTransactionCounterPanel { get; } = new();
    public VeskMessageBoxScript MessageBox { get; } = new();
    public VeskCoinStoreManagerScript TokenStore { get; }

    public IHandView Hand => Felt.Hand;

    /// <summary>
    /// The person's seat must come first, because the felt gives the hand to seats[0].
    /// TableLayout.For throws unless there are three to five seats. The views come back in the
    /// order of the seats.
    /// </summary>
    public IReadOnlyList<ISeatView> PlaceSeats(IReadOnlyList<TarotPlayerScript> seats) => Felt.Place(seats);

    public void UpdateGameContentAnchors() => Stage.UpdateLayout();

    public void Show(TablePanel panel)
    {
        if (panel == TablePanel.DailyDealResult)
        {
            DailyDealResultPanel.Show();
        }
        else
        {
            m_panels[panel].Show();
        }

        // While the chien still lies face down, the faces of the Chien panel and of the hand are
        // prepared. The cast holds only as long as MakePanels puts a ChienScript under the Chien
        // key.
        if (panel == TablePanel.FaceDownChien)
        {
            ((ChienScript)m_panels[TablePanel.Chien]).PrepareFaces();
            Felt.Hand.PrepareFaces(Table.ChienReminder);
        }
    }

    public void Hide(TablePanel panel)
    {
        if (panel == TablePanel.DailyDealResult)
        {
            DailyDealResultPanel.Hide();
        }
        else
        {
            m_panels[panel].Hide();
        }
    }

    public void ShowStatus(string status, GameStatusScript.Duration duration, Action? whenGone) =>
        GameStatusPanel.ShowUp(status, duration, whenGone);

    public void ShowMessage(string message, Action? onOk = null) =>
        MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, message, CloseMessageAnd(onOk));

    public void Ask(string question, string acceptLabel, string declineLabel, Action onAccept, Action? onDecline = null) =>
        MessageBox.SetupAndShow(question, acceptLabel, declineLabel, CloseMessageAnd(onAccept), CloseMessageAnd(onDecline));

    /// <summary>
    /// Like Ask, but marked cautious and with nothing to run on a refusal: declining only closes
    /// the box.
    /// </summary>
    public void Warn(string question, string acceptLabel, string declineLabel, Action onAccept) =>
        MessageBox.SetupAndShow(question, acceptLabel, declineLabel, CloseMessageAnd(onAccept), CloseMessageAnd(null), isCautious: true);

    public void ShowTokensWon(int amount, string noGainKey) => TokenWonMessagePanel.SetupAndShow(amount, noGainKey);

    public void OpenTokenStore() => TokenStore.Show(p_offerFirstBuyDiscount: true);

    /// <summary>
    /// A card picks one of four sounds at random. Any value without an arm of its own plays the
    /// deal, a newly added one included.
    /// </summary>
    public void PlaySound(TableSound sound) => Sounds.Play(sound switch
    {
        TableSound.Card => Rng.Pick(PlaySounds),
        TableSound.Tokens => Rng.Pick(VeskCoinCounterScript.TokensSounds),
        _ => "Deal",
    });

    /// <summary>
    /// A TablePanel value added without an entry here compiles, then throws at its first Show or
    /// Hide.
    /// </summary>
    private static Dictionary<TablePanel, TablePanelScript> MakePanels(GameManagerScript table) => new()
    {
        [TablePanel.FaceDownChien] = new FaceDownChien(table),
        [TablePanel.Bet] = new BetPanelScript(table),
        [TablePanel.EverybodyFold] = new ChienFrame(table, "EveryBodyFoldPanel"),
        [TablePanel.Contrat] = new ContratPanelScript(table),
        [TablePanel.KingCall] = new KingCallPanelScript(table),
        [TablePanel.Chien] = new ChienScript(table),
        [TablePanel.EcartChienContainer] = new ChienFrame(table, "EcartChienContainer"),
        [TablePanel.Ecart] = new EcartPanelScript(table),
        [TablePanel.PoigneeQuestion] = new PoigneeQuestionScript(table),
        [TablePanel.Poignee] = new PoigneeScript(table),
        [TablePanel.LastPli] = new LastPliPanelScript(table),
        [TablePanel.LiveScore] = new LiveRoundScorePanelScript(table),
        [TablePanel.RoundScore] = new RoundScorePanelScript(table),
        [TablePanel.ScoreSummary] = new ScoreTotalScript(table),
        [TablePanel.PauseButton] = new PauseButtonScript(table),
        [TablePanel.PauseDrawer] = new PausePanelScript(table),
        [TablePanel.AIReportButton] = new AIReportButton(table),
        [TablePanel.Loading] = new TableCover(table, "LoadingPanel", new Spinner(120)) { Ground = Theme.Veil },
        [TablePanel.TournamentLoading] = new TableCover(table, "TournamentLoadingPanel", new Spinner(120), "OtherTablesPlaying"),
        [TablePanel.SceneLoading] = new TableCover(table, "LoadingScenePanel", new Spinner(120)),
        [TablePanel.AppPause] = new TableCover(table, "AppPausePanel", new Icon("PauseButton", size: 120), "PauseTitle"),
    };

    // They come with the round's score, so they hang higher than in the menu, clear of its heading.
    private static Widget MakeToasts() =>
        new Widget { new VeskAchievementPanelScript(), new DailyObjectivesNotificationPanelScript() }
            .Filling().At(Anchor.Center, y: TOAST_LIFT).AtDepth(Layer.TOAST);

    private Action CloseMessageAnd(Action? next) => () =>
    {
        // Closed first because next may open another message in this same box, which a later Hide
        // would take away. With a null next, the button only closes.
        MessageBox.Hide();
        next?.Invoke();
    };
}
