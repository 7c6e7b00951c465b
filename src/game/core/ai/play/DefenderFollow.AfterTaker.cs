using static TarotVesk.Core.Dice;

namespace TarotVesk.Core;

// The taker's side has played, so a defender knows whose trick it is.
internal sealed partial class DefenderFollow
{
    private const int GO_HIGH_CHANCE = 33;

    private Card? LoadOurTrick()
    {
        if (DoIHaveColor(Lead))
        {
            if (Lead == ATOUT)
            {
                return Mark("1A").Play(OvertrumpIfForced());
            }

            return DoIHaveFigures(Lead) ? Mark("1B1").Play(Highest(Lead)) : Mark("1B2").Play(Lowest(Lead));
        }

        // The defence holds a trick only once the partner is known and has played, so these figures are safe.
        if (!DoIHaveAtout)
        {
            return Mark(Lead == ATOUT ? "2A3" : "2B2D").Play(DefenderPlayAFigureWeAreSureToWin());
        }

        if (IsCut)
        {
            return Mark("2B1A").Play(OvertrumpIfForced());
        }

        return CanSparePetit ? Mark("2B1B1").Play(PlaySmallAtoutWisely()) : Mark("2B1B2").Play(MyAtouts.First());
    }

    private Card OvertrumpIfForced() =>
        Overtrumps is [var cheapest, ..] ? Mark("1").Play(cheapest) : Mark("2").Play(PlaySmallAtoutWisely());

    private Card? ContestTakersTrick()
    {
        if (IsCut)
        {
            return Mark("1").Play(PlayOnTakersCut());
        }

        if (!DoIHaveColor(Lead))
        {
            return DoIHaveAtout ? Mark("2B1").Play(PlaySmallAtoutWisely()) : Mark("2B2").Play(DiscardOnTakersCard());
        }

        if (GetBetterSameColorCards(Winning) is { Count: > 0 } winners)
        {
            return Mark("2A1").Play(BeatTakersCard(winners));
        }

        return Lead == ATOUT && CanSparePetit ? Mark("2A2A").Play(MyAtouts[1]) : Mark("2A2B").Play(Lowest(Lead));
    }

    private Card? PlayOnTakersCut()
    {
        if (DoIHaveColor(Lead))
        {
            return Mark("A").Play(FollowLow());
        }

        if (!DoIHaveAtout)
        {
            return Mark("B2").Play(DiscardSmall());
        }

        return Overtrumps is [var cheapest, ..] ? Mark("B1A").Play(cheapest) : Mark("B1B").Play(GetSmallAtoutNotPetit());
    }

    // A low card in a suit with plenty left will probably be beaten by another defender: risk a bare figure on it.
    private Card? DiscardOnTakersCard()
    {
        if (Winning.CardValue > 7 || InGame(Winning.CardColor).Count < 6)
        {
            return Mark("B").Play(DiscardSmall());
        }

        return GetCardColorIHaveLessFigure() is { } card ? Mark("A1").Play(card) : Mark("A2").Play(DiscardSmall());
    }

    private Card? BeatTakersCard(CardList winners)
    {
        bool canBankFigure = winners.Last().IsFigure;
        if (isLastToPlay)
        {
            return canBankFigure ? Mark("C1").Play(winners.Last()) : Mark("C2").Play(winners.First());
        }

        // With only defenders to come, one time in three the seat goes up with its best card even if that is no figure.
        bool goesHigh = RandomChance(GO_HIGH_CHANCE);
        Mark(goesHigh ? "A" : "B");
        if (Winning.IsAtout)
        {
            return Mark("1").Play(winners.First());
        }

        if (goesHigh)
        {
            return Mark("2C").Play(winners.Last());
        }

        return canBankFigure ? Mark("2B").Play(winners.Last()) : Mark("2C").Play(winners.First());
    }

    private Card? GetCardColorIHaveLessFigure() =>
        LowestOfShortestSuit(suit => !DoIHaveSmallCard(suit)) ?? LowestOverSuits(_ => true);
}
