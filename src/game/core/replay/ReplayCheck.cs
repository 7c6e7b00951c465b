namespace TarotVesk.Core;

/// <summary>Plays a replay through on paper, so that the table is never given one that would break down half way.</summary>
/// <remarks>A replay read from text holds the <see cref="Pack"/>'s own objects, so its cards are found by identity.</remarks>
internal static class ReplayCheck
{
    public static bool IsPlayable(GameReplay replay)
    {
        int seats = replay.PlayerCount;
        if (seats is < 3 or > 5 || replay.InitialDealerIndex < 0 || replay.InitialDealerIndex >= seats || replay.RoundCount == 0)
        {
            return false;
        }

        return replay.Rounds.Index()
            .All(round => IsPlayable(round.Item, seats, dealer: (replay.InitialDealerIndex + 1 + round.Index) % seats));
    }

    private static bool IsPlayable(RoundReplay round, int seats, int dealer)
    {
        if (!Pack.IsComplete(round.Deck) || !AreBidsInTurn(round.Bets, seats, dealer))
        {
            return false;
        }

        DealtCards dealt = Dealing.Deal([.. round.Deck], seats, dealer);
        if (dealt.Hands.Any(Dealing.IsPetitSec))
        {
            return false;
        }

        Bet contract = round.Bets.MaxBy(bet => bet.Kind)!;
        if (contract.Kind == Bet.TYPE.PASSER)
        {
            return round.PlayedCards.Count == 0;
        }

        bool takesChien = contract.Kind <= Bet.TYPE.GARDE;
        int starter = contract.WasChelemAsked ? contract.PlayerGameIndex : (dealer + 1) % seats;
        return (!takesChien || ExchangeChien(dealt.Hands[contract.PlayerGameIndex], dealt.Chien, round.Ecart))
            && round.PlayedCards.Count == seats * Dealing.HandSize(seats)
            && PlayTricks(dealt.Hands, round.PlayedCards, starter);
    }

    private static bool AreBidsInTurn(List<Bet> bets, int seats, int dealer) =>
        bets.Index().All(bet => bet.Item.PlayerGameIndex == (dealer + 1 + bet.Index) % seats && Enum.IsDefined(bet.Item.Kind));

    /// <summary>The écart must be one that the taker could have laid aside: no king, no bout, trumps only when nothing else is left.</summary>
    private static bool ExchangeChien(CardList hand, CardList chien, CardList ecart)
    {
        hand.AddRange(chien);
        return EcartRules.IsLawful(ecart, hand, chien.Count) && ecart.TrueForAll(hand.Remove);
    }

    private static bool PlayTricks(IReadOnlyList<CardList> hands, List<Card> playedCards, int starter)
    {
        foreach (Card[] cards in playedCards.Chunk(hands.Count))
        {
            var trick = new Trick([.. new Card[hands.Count]], starter, hands.Count);
            foreach ((int position, Card card) in cards.Index())
            {
                int seat = trick.SeatAt(position);
                if (!LegalCards.Of(hands[seat], trick.LeadColor, trick.StrongestAtout, firstTrickCalledKing: null).isInList(card))
                {
                    return false;
                }

                hands[seat].Remove(card);
                trick.Cards[seat] = card;
            }

            starter = trick.Leader;
        }

        return true;
    }
}
