namespace TarotVesk.Table;

// The score of the round that has just been played, and the panel that explains it.
public sealed partial class GameManagerScript
{
    private bool m_isPliHistoryPanelVisible;
    private bool m_isEndRoundChienPanelVisible;

    /// <summary>Raised once a round is on the score sheet, while its cards and its result can still be read.</summary>
    public event Action? RoundScored;

    /// <summary>All zeros until the round has been played.</summary>
    public RoundResult RoundResult { get; private set; } = new();

    /// <summary>The game's <see cref="ScoreSheet"/>.</summary>
    public List<RoundScore> PlayersScore { get; private set; } = [];

    /// <summary>The taker's bouts and the points that they call for: "2 (41)".</summary>
    public string TakerBoutsString => $"{RoundResult.TakerBoutCount} ({RoundResult.Contrat})";

    public bool IsEndRoundScorePanelVisible => IsShown(TablePanel.RoundScore);

    public bool IsPliHistoryPanelVisible => m_isPliHistoryPanelVisible;

    public bool IsEndRoundChienPanelVisible => m_isEndRoundChienPanelVisible;

    public string ShowPliHistoryButtonLabel => Localization.Get(m_isPliHistoryPanelVisible ? "HideLevee" : "DisplayLevee");

    public string ShowChienButtonLabel => Localization.Get(m_isEndRoundChienPanelVisible ? "HideChien" : "DisplayChien");

    public void EndRoundScorePanelShowPliHistoryClick()
    {
        m_isPliHistoryPanelVisible = !m_isPliHistoryPanelVisible;
        Refresh(TablePanel.RoundScore);
    }

    public void EndRoundScorePanelShowChienClick()
    {
        m_isEndRoundChienPanelVisible = !m_isEndRoundChienPanelVisible;
        Refresh(TablePanel.RoundScore);
    }

    public void EndRoundScorePanelContinueClick()
    {
        if (IsEndRoundScorePanelVisible)
        {
            StopAsking(TablePanel.RoundScore);
            ProcessEndOfRound();
        }
    }

    private void EndRound()
    {
        SetMultiplayerState(MultiPlayerState.EndRound);
        RoundScore row = ScoreRound();
        RoundScored?.Invoke();
        RecordPlayedDeal();
        if (IsGameSimulation)
        {
            SimulatedScores.Add(row);
            m_simulatedSteps.Enqueue(ProcessEndOfRound);
            return;
        }

        HideChatButton();
        HidePauseButton();
        Hide(TablePanel.LiveScore, TablePanel.Poignee);
        Show(TablePanel.RoundScore);
        RecordPersonsRound();
        AwaitEverybody(HumanPlayerRoundScoreTimerDuration, CountdownPlace.EndRound, EndRoundScorePanelContinueClick);
    }

    private RoundScore ScoreRound()
    {
        CardList ecart = TakerPlayer.EcartCards;
        Deck.PlayedCards.AddRange(ecart);
        RoundResult = RoundScoring.Score(
            new PlayedRound(PliHistory, ecart, Contract, m_takerPlayerVisualIndex, m_takerPartnerIndex, PoigneeScoreToWin));
        if (RoundResult.SeatScores.Sum() != 0)
        {
            VeskDebug.LogError("Probleme de score");
        }

        return ScoreSheet.AddRound(PlayersScore, SeatsByGameIndex.Select(seat => RoundResult.SeatScores[Players.IndexOf(seat)]));
    }
}
