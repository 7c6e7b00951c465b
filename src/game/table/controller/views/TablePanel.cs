namespace TarotVesk.Table;

/// <summary>What the controller shows and hides, each with the members of the controller that it reads and calls.</summary>
public enum TablePanel
{
    /// <summary>The <c>ChienSize</c> cards that lie face down from the deal until the bids are over.</summary>
    FaceDownChien,

    /// <summary><c>BestBet</c>, <c>IsChelemButtonActivated</c>; <c>BetPasser</c> to <c>BetGardeContre</c>, <c>BetChelem</c>.</summary>
    Bet,

    /// <summary>Shown together with <see cref="Chien"/>; <c>ChienClick</c>.</summary>
    EverybodyFold,

    /// <summary><c>ContratAuthorString</c>, <c>ContratValueString</c>.</summary>
    Contrat,

    /// <summary><c>CallableKings</c>; <c>PlayerCallRoiCarreau</c> and the three others.</summary>
    KingCall,

    /// <summary><c>ChienReminder</c>, face up; <c>ChienClick</c>.</summary>
    Chien,

    /// <summary>The frame around the chien that is about to be taken; <c>ChienClick</c>.</summary>
    EcartChienContainer,

    /// <summary><c>IsEcartFull</c>, the taker's <c>EcartCards</c>; <c>ValidateEcartClick</c>.</summary>
    Ecart,

    /// <summary>The person's <c>PoigneeCards</c>; <c>YesShowPoignee</c>, <c>NoShowPoignee</c>.</summary>
    PoigneeQuestion,

    /// <summary>The cards and the text of <c>PoigneePlayer</c>; closed through <c>IsPoigneeCardsPanelVisible</c>.</summary>
    Poignee,

    /// <summary>The button and its drawer, shown again after each trick; <c>LastPliCards</c>.</summary>
    LastPli,

    /// <summary>Shown again after each trick; <c>PliHistory</c>, <c>TakerIndex</c>, <c>TakerPartnerIndex</c>.</summary>
    LiveScore,

    /// <summary><c>RoundResult</c>, <c>BetName</c>, the two toggles; <c>EndRoundScorePanelContinueClick</c>.</summary>
    RoundScore,

    /// <summary>
    /// <c>PlayerNames</c>, <c>PlayersScore</c> (empty when every deal was passed), <c>IsGameOver</c>,
    /// <c>GameWinnerPlayerName</c>; the <c>ScoreSummaryPanel…Click</c> operations.
    /// </summary>
    ScoreSummary,

    /// <summary>The standing in <see cref="DailyDeal"/>. It closes by itself.</summary>
    DailyDealResult,

    /// <summary><c>TogglePause</c>.</summary>
    PauseButton,

    /// <summary><c>PlayerNames</c>, <c>PlayersScore</c>, <c>CanRestart</c>; <c>PauseRestartClick</c>, <c>PauseMainMenuClick</c>.</summary>
    PauseDrawer,

    /// <summary><c>SendAIReport</c>.</summary>
    AIReportButton,

    /// <summary>A spinner over everything while the server is being called.</summary>
    Loading,

    /// <summary>The cover while the tournament's other tables play.</summary>
    TournamentLoading,

    /// <summary>The cover on the way back to the menu.</summary>
    SceneLoading,

    /// <summary>The cover while the system has paused the application.</summary>
    AppPause,
}
