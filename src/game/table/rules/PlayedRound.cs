namespace TarotVesk.Table;

/// <summary>Everything that counts in a round's score. Seats are visual indexes.</summary>
/// <param name="Tricks">The tricks, oldest first.</param>
/// <param name="Ecart">The écart, or the unseen chien of a garde sans or a garde contre.</param>
/// <param name="Contract">The winning bid.</param>
/// <param name="Taker">The seat that made it.</param>
/// <param name="Partner">The holder of the called king: -1 or the taker when the taker plays alone.</param>
/// <param name="PoigneeScore">The poignées shown, by either side.</param>
public sealed record PlayedRound(
    IReadOnlyList<Pli> Tricks, IReadOnlyList<Card> Ecart, Bet Contract, int Taker, int Partner, int PoigneeScore)
{
    public int SeatCount => Tricks[0].Cards.Count;

    public bool HasPartner => Partner >= 0 && Partner != Taker;

    public int DefenderCount => SeatCount - (HasPartner ? 2 : 1);

    public bool IsTakerSide(int seat) => seat == Taker || seat == Partner;

    /// <summary>Whether the side of that seat won every trick of the round.</summary>
    public bool DidSideWinEvery(int seat) => DidSideWinEvery(Tricks, seat, Taker, Partner);

    /// <summary>
    /// Whether the side of that seat, the taker's (with the partner) or the defence's, won every one of those tricks, whichever of
    /// its seats won them: a chelem is a side's.
    /// </summary>
    public static bool DidSideWinEvery(IReadOnlyList<Pli> tricks, int seat, int taker, int partner)
    {
        bool IsTakerSide(int index) => index == taker || index == partner;
        return tricks.Count > 0 && tricks.All(trick => IsTakerSide(trick.WinnerIndex) == IsTakerSide(seat));
    }

    /// <summary>The one seat that won all of those tricks, or -1.</summary>
    public static int SoleWinner(IReadOnlyList<Pli> tricks)
    {
        for (int index = 1; index < tricks.Count; index++)
        {
            if (tricks[index].WinnerIndex != tricks[0].WinnerIndex)
            {
                return -1;
            }
        }

        return tricks.Count > 0 ? tricks[0].WinnerIndex : -1;
    }
}
