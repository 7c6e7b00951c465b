namespace TarotVesk.Table;

// The poignée, which a seat may show just before its first card.
public sealed partial class GameManagerScript
{
    /// <summary>A computer player keeps its poignée to itself one time in this many.</summary>
    private const int HIDDEN_POIGNEE_ODDS = 5;

    private readonly List<TarotPlayerScript> m_poigneePlayers = [];

    /// <summary>The seats that have shown a poignée in this round, in order.</summary>
    public IReadOnlyList<TarotPlayerScript> PoigneePlayers => m_poigneePlayers;

    /// <summary>The last of them.</summary>
    public TarotPlayerScript? PoigneePlayer => m_poigneePlayers.LastOrDefault();

    /// <summary>What the poignées shown will add to the side that wins the round.</summary>
    public int PoigneeScoreToWin { get; private set; }

    public bool IsPoigneeQuestionPanelVisible => IsShown(TablePanel.PoigneeQuestion);

    public bool IsPoigneeCardsPanelVisible
    {
        get => IsShown(TablePanel.Poignee);
        set
        {
            SetShown(TablePanel.Poignee, value);
            ToggleTimers();
        }
    }

    public void YesShowPoignee()
    {
        if (IsPoigneeQuestionPanelVisible && CurrentPlayer.PoigneeCards is { } poignee)
        {
            Hide(TablePanel.PoigneeQuestion);
            CurrentPlayer.AnnouncedPoignee = true;
            SubmitPoignee(poignee);
        }
    }

    public void NoShowPoignee()
    {
        if (IsPoigneeQuestionPanelVisible)
        {
            Hide(TablePanel.PoigneeQuestion);
            PlayerPlay();
        }
    }

    private void ResetPoignees()
    {
        m_poigneePlayers.Clear();
        PoigneeScoreToWin = 0;
    }

    private void CheckPoignee()
    {
        bool isFirstTurn = PliIndex == 0 && CurrentPlayer.PoigneeCards is null;
        if (!isFirstTurn || (IsReplay && ReplayData.GetPoigneeIndex() != m_currentPlayerIndex))
        {
            return;
        }

        CardList poignee = CurrentPlayer.GetPoignee();
        if (poignee.Count == 0)
        {
            return;
        }

        if (IsPlayedByPerson(CurrentPlayer))
        {
            Show(TablePanel.PoigneeQuestion);
        }
        else if (IsPlayedByComputer(CurrentPlayer) && (IsReplay || Rng.Range(0, HIDDEN_POIGNEE_ODDS) != 1))
        {
            SubmitPoignee(poignee);
        }
    }

    private void SubmitPoignee(CardList poignee)
    {
        if (IsOnlineGame)
        {
            SendPoigneeInfos(poignee);
        }
        else
        {
            ShowPoignee(poignee);
        }
    }

    private void SendPoigneeInfos(CardList poignee)
    {
        int scoreToWin = PoigneeRules.ValueOf(poignee.Count, PlayersCount);
        byte[] announcement = [(byte)CurrentPlayerGameIndex, (byte)scoreToWin, .. CardBytes.Encode(poignee)];
        Rpc(RemoteCalls.SyncPoignee, announcement);
    }

    private void ShowPoignee(CardList poignee)
    {
        CurrentPlayer.PoigneeCards = poignee;
        CurrentPlayer.AnnouncedPoignee = true;
        PoigneeScoreToWin += PoigneeRules.ValueOf(poignee.Count, PlayersCount);
        PetitWasInChienOrPoignee |= CurrentPlayer.IsTaker && poignee.isInList(Card.Petit);
        m_poigneePlayers.Add(CurrentPlayer);
        m_currentGameReplay.SetPoignee(m_currentPlayerIndex);
        IsPoigneeCardsPanelVisible = true;
    }

    // Online the game does not wait for a shown poignée: it stays while its seat plays, and goes once that card is on the table.
    private void PutPoigneeAwayOnline()
    {
        if (IsOnlineGame && IsPoigneeCardsPanelVisible)
        {
            IsPoigneeCardsPanelVisible = false;
        }
    }
}
