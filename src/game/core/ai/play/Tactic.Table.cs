namespace TarotVesk.Core;

// What the seat knows of the table. A card is "in game" until its trick is gathered, and "outside" if it is not the seat's.
internal abstract partial class Tactic
{
    protected bool FiveSeats => Table.Is5PlayersGame;
    protected int TricksDone => Table.PliIndex;
    protected TarotPlayerScript Taker => Table.TakerPlayer;
    protected Card.COLOR? CalledSuit => Table.CalledKing?.CardColor;

    /// <summary>At five seats nobody is sure of their friends until the called king is seen.</summary>
    protected bool AreSidesKnown => !FiveSeats || Table.DoWeKnowTakerPartner;

    /// <summary>The suit that may not open the round: the called one, during the first trick at five seats.</summary>
    protected Card.COLOR? BarredSuit => FiveSeats && TricksDone == 0 ? CalledSuit : null;

    // The trick so far. These three are for a seat that follows, so a card has set the colour.
    protected Card.COLOR Lead => Table.CurrentPliStartColor!.Value;
    protected Card Winning => field ??= Table.CurrentPliLeadingCard!;
    protected CardList Overtrumps => field ??= GetBetterSameColorCards(Table.StrongestPliAtout!);

    protected bool IsCut => Table.WasPliCoupe;
    protected float TrickPoints => Table.GetCurrentPliScore();
    protected bool IsPetitInTrick => Table.PliCards.isInList(Card.PETIT, ATOUT);
    protected bool TakerHolds => Table.IsTakerLeadingThePli;

    /// <summary>The taker or the known partner holds the trick. Never true at three or four seats.</summary>
    protected bool TakerTeamHolds => Table.IsTakerOrPartnerLeadingThePliIn5PlayersGame;

    protected CardList AtoutsInGame => field ??= Table.GetAtoutStillInGame();
    protected int OutsideAtoutCount => AtoutsInGame.Count - MyAtouts.Count;
    protected CardList MasterAtouts => field ??= GetMyAtoutsThatCantBeBeaten();

    /// <summary>Somebody else may still hold the Petit, so it can be hunted.</summary>
    protected bool IsPetitOutside => !DoIHavePetit && !Table.WasPetitPlayed();

    protected bool IsTakerEmptyOnAtout => IsVoid(Taker, ATOUT);
    protected bool MayKnownPartnerHaveAtouts => FiveSeats && Table.DoWeKnowTakerPartner && !IsPartnerVoid(ATOUT);

    protected static bool IsVoid(TarotPlayerScript? player, Card.COLOR color) =>
        player is not null && player.IsOfficialyEmptyOnColor[(int)color];

    protected bool IsTakerSideVoid(Card.COLOR color) =>
        IsVoid(Taker, color) && (!FiveSeats || (Table.DoWeKnowTakerPartner && IsPartnerVoid(color)));

    protected bool WasLed(Card.COLOR color) => Table.PlayedColors.Contains(color);

    protected bool WasLedByTakerSide(Card.COLOR color) => Table.DidTakerStartPliWithColor(color);

    protected CardList InGame(Card.COLOR color) => color == ATOUT ? AtoutsInGame : Table.GetCardsStillInGameForColor(color);

    protected int OutsideCount(Card.COLOR color) => InGame(color).Count - Length(color);

    /// <summary>No card of its colour still in game is higher, not even one of the seat's.</summary>
    protected bool IsHighestInGame(Card card) => InGame(card.CardColor) is not [.., var top] || card.CardValue >= top.CardValue;

    protected bool CanBeBeatenFromOutside(Card card) => HighestOutsideValue(card.CardColor) > card.CardValue;

    /// <summary>The seat's master cards in a colour, lowest first: those above every card outside.</summary>
    protected CardList GetMyColorCardsThatCantBeBeaten(Card.COLOR color)
    {
        int highestOutside = HighestOutsideValue(color);
        return Mine(color).Filter(card => card.CardValue > highestOutside);
    }

    /// <summary>The colour on which an opponent spent the Excuse in the last trick to protect a card.</summary>
    protected Card.COLOR? ExcusedColor()
    {
        Card.COLOR? excused = Table.GetColorThatMadeOpponentPlayExcuseNotAtStartLastPli(Seat);
        if (excused is not null)
        {
            VeskDebug.Log($"Excused color: {excused}");
        }

        return excused;
    }

    private bool IsPartnerVoid(Card.COLOR color) => IsVoid(Table.TakerPartnerPlayer, color);

    private CardList GetMyAtoutsThatCantBeBeaten() => GetMyColorCardsThatCantBeBeaten(ATOUT);

    private int HighestOutsideValue(Card.COLOR color) => InGame(color).FindLast(card => !Hand.isInList(card))?.CardValue ?? 0;
}
