namespace TarotVesk.Players;

/// <summary>Answers whatever the table asks, at random and in its own time, until the game is over.</summary>
public sealed class RandomPerson(GameManagerScript table) : SceneObject
{
    private const float LONGEST_THOUGHT = 0.6f;
    private const float ABSENCE_SECONDS = 50;

    /// <summary>In a private lobby it gives its friends this long to arrive.</summary>
    private const float LOBBY_PATIENCE = 5;

    private double m_busyUntil;
    private bool m_isHesitating;

    /// <summary>What it bids when it can; by default it takes one deal in four.</summary>
    public Bet.TYPE? Bid { get; set; }

    /// <summary>When false it leaves the king call to its countdown, or to whoever takes its seat.</summary>
    public bool CallsKing { get; set; } = true;

    /// <summary>The share of its moves after which it walks away for longer than any countdown.</summary>
    public float Absence { get; set; }

    /// <summary>How long it looks at each new question before it answers.</summary>
    public float Hesitation { get; set; }

    protected override void OnUpdate()
    {
        if (Time.Elapsed < m_busyUntil || NextMove() is not { } move)
        {
            return;
        }

        if (!m_isHesitating && Hesitation > 0)
        {
            m_isHesitating = true;
            m_busyUntil = Time.Elapsed + Hesitation;
            return;
        }

        m_isHesitating = false;
        move();
        m_busyUntil = Time.Elapsed + (Rng.Range(0f, 1f) < Absence ? ABSENCE_SECONDS : Rng.Range(0f, LONGEST_THOUGHT));
    }

    private Action? NextMove() => table switch
    {
        { CurrentGameState: GameManagerScript.State.PRIVATE_GAME_SETUP } => () => table.CreateOrJoinPrivateRoom("Bistrot"),
        { CurrentGameState: GameManagerScript.State.LOBBY, Lobby: { IsStartButtonShown: true, LobbyTimer: > LOBBY_PATIENCE } } =>
            table.StartMultiplayerGameClick,
        { IsPoigneeCardsPanelVisible: true } => () => table.IsPoigneeCardsPanelVisible = false,
        { IsBetPanelVisible: true } => MakeBid,
        { IsKingCallVisible: true } when CallsKing => () => table.PlayerCall(Rng.Pick(Pack.Suits)),
        { IsChienVisible: true } => table.ChienClick,
        { IsEcartVisible: true, IsEcartFull: true } => table.ValidateEcartClick,
        { IsEcartVisible: true } => () => Touch(table.LocalHumanPlayer.Hand.Filter(IsDiscardable)),
        { IsPoigneeQuestionPanelVisible: true } => Rng.Range(0, 3) > 0 ? table.YesShowPoignee : table.NoShowPoignee,
        { Players: [{ IsChoosingCard: true } person, ..] } => () => Touch(person.UsableCards),
        { IsEndRoundScorePanelVisible: true } => table.EndRoundScorePanelContinueClick,
        { IsScoreSummaryPanelVisible: true, IsGameOver: false } => table.ScoreSummaryPanelContinueClick,
        _ => null,
    };

    private void MakeBid()
    {
        Bet.TYPE bid = Bid ?? (Rng.Range(0, 4) == 0 ? Rng.Pick([Bet.TYPE.PRISE, .. Enum.GetValues<Bet.TYPE>()]) : Bet.TYPE.PASSER);
        if (bid == Bet.TYPE.PASSER || table.BestBet?.Kind >= bid)
        {
            table.BetPasser();
            return;
        }

        if (Bid is null && Rng.Range(0, 10) == 0)
        {
            table.BetChelem();
        }

        table.ValidateHumanPlayerBet(bid);
    }

    private bool IsDiscardable(Card card) =>
        !table.TakerPlayer.EcartCards.Contains(card) && EcartRules.CanMove(card, table.TakerPlayer.Hand, table.TakerPlayer.EcartCards);

    private void Touch(CardList choice) => table.LocalHumanPlayer.SelectCard(choice.GetRandom());
}
