namespace TarotVesk.Table;

// What a player can see of the trick in progress. A seat's position in a trick counts from 0 for the one that leads.
public sealed partial class GameManagerScript
{
    /// <summary>The colour to follow; null until a card other than the Excuse has been played.</summary>
    public Card.COLOR? CurrentPliStartColor => CurrentTrick.LeadColor;

    public bool WasPliCoupe => CurrentTrick.IsCut;

    /// <summary>The colour that will win the trick as it stands.</summary>
    public Card.COLOR? CurrentPliColor => WasPliCoupe ? Card.COLOR.ATOUT : CurrentPliStartColor;

    public Card? StrongestPliAtout => CurrentTrick.StrongestAtout;

    /// <summary>The visual index of the seat that holds the trick so far.</summary>
    public int CurrentPliLeaderIndex => DoesExcuseCloseChelem ? m_pliStarterVisualIndex : CurrentTrick.Leader;

    public Card? CurrentPliLeadingCard => PliCards[CurrentPliLeaderIndex];

    /// <summary>The highest card of the colour that was led, even when the trick has been cut.</summary>
    public Card? CurrentPliLeadingCardNonCutAtout => CurrentPliStartColor is { } lead ? CurrentTrick.Highest(lead) : null;

    public bool DidTakerStartThePli => m_pliStarterVisualIndex == m_takerPlayerVisualIndex;

    public bool IsTakerLeadingThePli => CurrentPliLeaderIndex == m_takerPlayerVisualIndex;

    /// <summary>Only once everybody knows who the partner is.</summary>
    public bool IsTakerPartnerLeadingThePli => DoWeKnowTakerPartner && CurrentPliLeaderIndex == m_takerPartnerIndex;

    public bool IsTakerOrPartnerLeadingThePliIn5PlayersGame => Is5PlayersGame && (IsTakerLeadingThePli || IsTakerPartnerLeadingThePli);

    private Trick CurrentTrick => new(PliCards, m_pliStarterVisualIndex, PlayersCount);

    private bool IsLastPli => PliIndex == StartCardsByPlayer - 1;

    // The only trick that the Excuse can win: the last, led by a seat whose side has won all the others.
    private bool DoesExcuseCloseChelem => IsLastPli && CurrentTrick.IsLedByExcuse && HasSideWonEveryPli(m_pliStarterVisualIndex);

    public int GetPlayerPliIndex(int playerIndex) => CurrentTrick.PositionOf(playerIndex);

    /// <summary>
    /// Whether the seat's side has won every finished trick, whichever of its seats won them: a chelem is a side's, as the score
    /// counts it, the taker's with the partner or the defence's.
    /// </summary>
    private bool HasSideWonEveryPli(int visualIndex) =>
        PlayedRound.DidSideWinEvery(PliHistory, visualIndex, m_takerPlayerVisualIndex, m_takerPartnerIndex);

    public int GetPlayerVisualIndexFromPliIndex(int pliIndex) => CurrentTrick.SeatAt(pliIndex);

    /// <summary>Nobody who plays after the current seat can trump, as far as the table knows.</summary>
    public bool AreNextPliPlayerEmptyOnAtout()
    {
        for (int position = GetPlayerPliIndex(m_currentPlayerIndex) + 1; position < PlayersCount; position++)
        {
            if (!Players[GetPlayerVisualIndexFromPliIndex(position)].IsOfficialyEmptyOnColor[(int)Card.COLOR.ATOUT])
            {
                return false;
            }
        }

        return true;
    }
}
