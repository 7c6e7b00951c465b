namespace TarotVesk.Table;

// What an attentive player remembers of the round, for the computer players to ask.
public sealed partial class GameManagerScript
{
    /// <summary>The card points lying in the trick in progress.</summary>
    public float GetCurrentPliScore() => PliCards.Sum(card => card?.Score ?? 0f);

    /// <summary>The trumps that no finished trick holds, lowest first.</summary>
    public CardList GetAtoutStillInGame() => GetCardsStillInGameForColor(Card.COLOR.ATOUT);

    public bool WasPetitPlayed() => PliHistory.Exists(pli => pli.Cards.Exists(card => card.IsPetit));

    public bool DidAnyDefenderWasForcedToPlayFigureForColor(Card.COLOR color) =>
        Players.Exists(player => !player.IsTaker && player.OfficialyOnlyHaveFigureLeftForColor[(int)color]);

    /// <summary>The colour that an opponent was asked for when they answered with the Excuse in the last trick.</summary>
    public Card.COLOR? GetColorThatMadeOpponentPlayExcuseNotAtStartLastPli(TarotPlayerScript askingPlayer)
    {
        if (PliHistory is not [.., var last] || askingPlayer.Hand.Count == 2)
        {
            return null;
        }

        int excused = last.Cards.FindIndex(card => card.IsExcuse);
        if (excused < 0 || excused == last.StarterIndex || IsKnownOnTakerSide(Players[excused]) == askingPlayer.IsTaker)
        {
            return null;
        }

        Card.COLOR lead = last.Cards[last.StarterIndex].CardColor;
        bool hadToOvercut = Players[excused].IsOfficialyEmptyOnColor[(int)lead] && WasAtoutPlayedBefore(last, excused);
        return hadToOvercut ? Card.COLOR.ATOUT : lead;
    }

    private static bool WasAtoutPlayedBefore(Pli pli, int visualIndex)
    {
        for (int seat = pli.StarterIndex; seat != visualIndex; seat = (seat + 1) % pli.Cards.Count)
        {
            if (pli.Cards[seat].IsAtout)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsKnownOnTakerSide(TarotPlayerScript player) => player.IsTaker || (player.IsTakerPartner && DoWeKnowTakerPartner);
}
