using System.Text;
using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

/// <summary>
/// A defender opens a trick in a suit. The seat just before the taker opens new suits, since the whole defence then plays
/// after the taker; the others would rather go on with an old one.
/// </summary>
internal sealed class DefenderSuitLead(TarotPlayerScript seat, GameManagerScript table) : Tactic(seat, table)
{
    private const int SPARE_FIGURE_CHANCE = 80;
    private const int PLENTY_OUTSIDE = 6;

    /// <summary>The taker plays next.</summary>
    public Card? LeadThroughTaker()
    {
        if (FreshSuitToOpen() is { } suit)
        {
            return TricksDone >= 1 && LookForPartner() is { } card ? Mark("C1").Play(card) : Mark("C2").Play(Lowest(suit));
        }

        return Taker.IsOfficialyEmptyOnAnyColorExceptAtout
            ? Mark("A").Play(ForceTakerToCut())
            : Mark("B").Play(DefenderPlaySmallCardInNewColor());
    }

    /// <summary>Another defender plays before the taker does.</summary>
    public Card? LeadUpToTaker()
    {
        if (PlaySmallCardInAlreadyPlayedNotByTakerColor() is { } known)
        {
            return Mark("A").Play(known);
        }

        Mark("B");
        if (LookForPartner() is { } card && !Table.KingsInChien.isInList(Table.CalledKing))
        {
            return Mark("1").Play(ValidateCardForFivePlayersFirstRound(card));
        }

        Mark("2");
        if (!Pack.Suits.Any(IsWorthContinuing))
        {
            return Mark("B").Play(OpenNewSuitCheaply(petit: "1B", figure: "2A", small: "2B"));
        }

        return LowestOfLongestSuit(suit => IsWorthContinuing(suit) && DoIHaveSmallCard(suit)) is { } next
            ? Mark("A1").Play(next)
            : Mark("A2").Play(OpenNewSuitCheaply(petit: "A2", figure: "B1", small: "B2"));
    }

    // The longest suit not led yet, or failing that the next one round that will do.
    private Card.COLOR? FreshSuitToOpen()
    {
        var drawn = (Card.COLOR)Between((int)Card.COLOR.COEUR, (int)Card.COLOR.PIC);
        int start = Pack.Suits.IndexOf(LowestOfLongestSuit(suit => !WasLed(suit))?.CardColor ?? drawn);
        for (int step = 0; step < Pack.Suits.Length; step++)
        {
            Card.COLOR suit = Pack.Suits[(start + step) % Pack.Suits.Length];
            if (!WasLed(suit) && DoIHaveSmallCard(suit) && !WasKingInChien(suit) && suit != BarredSuit)
            {
                return suit;
            }
        }

        return null;
    }

    // A small card of the called suit brings out the called king, and with it the partner.
    private Card? LookForPartner() =>
        !AreSidesKnown && CalledSuit is { } called && DoIHaveSmallCard(called) && !Table.WasCalledKingColorAlreadyPlayed()
            ? Lowest(called)
            : null;

    // Not in a suit where a fellow defender is down to figures: the taker would cut them.
    private Card? ForceTakerToCut()
    {
        switch (LowestOverSuits(suit => IsVoid(Taker, suit) && !Table.DidAnyDefenderWasForcedToPlayFigureForColor(suit)))
        {
            case null:
                return Mark("2").Play(DefenderPlaySmallCardInNewColor());
            case { IsFigure: false } small:
                return Mark("1A").Play(small);
        }

        Mark("1B");
        return DefenderPlaySmallCardInNewColor() switch
        {
            null => null,
            { IsFigure: true } => Mark("1A").Play(SortedHand.SuitCards().First()),
            var other => Mark("2").Play(other),
        };
    }

    private bool IsWorthContinuing(Card.COLOR suit) =>
        DoIHaveColor(suit) && Table.WasColorAlreadyPlayed(suit) && OutsideCount(suit) >= PLENTY_OUTSIDE
        && !WasLedByTakerSide(suit);

    // The arguments are the marks left by each outcome.
    private Card? OpenNewSuitCheaply(string petit, string figure, string small) => DefenderPlaySmallCardInNewColor() switch
    {
        null => null,
        { IsPetit: true } card => Mark(petit).Play(card),
        { IsFigure: true } => Mark(figure).Play(PlaySmallCardNotPetit(isTaker: false, isPliStart: true)),
        var card => Mark(small).Play(card),
    };

    private Card? DefenderPlaySmallCardInNewColor()
    {
        IADebug.Separator("x");
        if (BestNewSuit() is { } suit)
        {
            return Mark("A").Play(Lowest(suit));
        }

        VeskDebug.Log("No small card in new color found ");
        Mark("B");
        Card? card = LowestOverSuits(other => !WasLedByTakerSide(other));
        if (card is null)
        {
            card = PlaySmallCardInAlreadyPlayedColor();
        }
        else if (card.IsFigure && RandomChance(SPARE_FIGURE_CHANCE)
            && PlaySmallCardInAlreadyPlayedColor() is { IsFigure: false } cheaper)
        {
            card = cheaper;
        }

        return card is not null ? Mark("1").Play(card) : Mark("2").Play(GetSmallAtoutNotPetit());
    }

    // The longest, though any later suit is better than one whose king the taker found in the chien.
    private Card.COLOR? BestNewSuit()
    {
        var reasoning = new StringBuilder("Choix d'une nouvelle couleur ");
        Card.COLOR? best = null;
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (WhyNotNew(suit) is { } reason)
            {
                reasoning.Append($" | {suit} {reason}");
            }
            else if (DoIHaveSmallCard(suit) && (best is not { } rival || Length(suit) > Length(rival) || WasKingInChien(rival)))
            {
                reasoning.Append($" | {suit} we could keep it");
                best = suit;
            }
        }

        VeskDebug.Log(reasoning.ToString());
        return best;
    }

    private string? WhyNotNew(Card.COLOR suit) =>
        WasLed(suit) ? "deja jouee"
        : suit == BarredSuit ? "is called king color and we are in the first pli"
        : !DoIHaveColor(suit) ? "we don't have any"
        : null;

    // The taker has never played the suit although it was led, so it is one that the taker cuts.
    private Card? PlaySmallCardInAlreadyPlayedNotByTakerColor() => LowestOfLongestSuit(suit =>
        WasLed(suit) && !Taker.HaveAlreadyPlayedColor[(int)suit]
        && !Table.DidAnyDefenderWasForcedToPlayFigureForColor(suit) && DoIHaveSmallCard(suit));

    private Card? PlaySmallCardInAlreadyPlayedColor()
    {
        IADebug.Separator("#");
        Card.COLOR? best = null;
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (WasLed(suit) && DoIHaveColor(suit)
                && (best is not { } rival || (DoIHaveSmallCard(suit) && Length(suit) > Length(rival))))
            {
                best = suit;
            }
        }

        return best is { } color ? Lowest(color) : null;
    }

    private bool WasKingInChien(Card.COLOR suit) => Table.KingsInChien.ColorCount(suit) > 0;
}
