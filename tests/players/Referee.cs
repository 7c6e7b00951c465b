/*
 * Parses one round from a line of JSON and plays it again with its own card arithmetic, collecting
 * each broken rule as a text in a list of faults. Judge wraps a private Game, whose Play runs the
 * checks in a fixed order, because each leaves state for the next: the bids give the taker and the
 * contract, the call gives the partner, the écart changes the taker's hand, and the tricks use up
 * the hands. Most faults do not stop the replay, so one line can report several. Score then works
 * out the expected row and compares it with the printed one.
 */
using System.Text.Json;

namespace TarotVesk.Players;

/// <summary>
/// Replays one printed round from its bytes alone and says what breaks the rules of Tarot: the deal, the auction, the call,
/// the écart, the poignées, every card of every trick and the score. It shares no code with the game on purpose, so that
/// a fault in the game's rules cannot hide itself here.
/// </summary>
public static class Referee
{
    private const int ATOUT = 0;
    private const int EXCUSE = 5;
    private const int KING = 14;
    private const int QUEEN = 13;
    /// <summary>
    /// Contracts are the kinds read from the bid bytes, and they rise with the bid: CheckEcart
    /// relies on that order when it tests for this one or higher.
    /// </summary>
    private const int GARDE_SANS = 3;
    private const int GARDE_CONTRE = 4;

    /// <summary>
    /// The order counts as well as the names, since CheckKeys compares the two sequences.
    /// </summary>
    private static readonly string[] Keys = ["seats", "dealer", "hands", "chien", "bids", "called", "ecart", "poignees", "tricks", "score"];

    /// <summary>What the referee saw of a round: every broken rule, and the contract as played.</summary>
    public sealed record Verdict(List<string> Faults, int Contract, bool IsWon, int CardHalfPoints);

    /// <summary>
    /// Never throws for malformed JSON, a missing key or an index out of range: these become a last
    /// fault beside those already found, with a contract of -1. The document is disposed on return,
    /// so a Verdict must hold no JsonElement.
    /// </summary>
    public static Verdict Judge(string line)
    {
        var faults = new List<string>();
        try
        {
            using var json = JsonDocument.Parse(line);
            return new Game(json.RootElement, faults).Play();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException
            or IndexOutOfRangeException or ArgumentOutOfRangeException or FormatException)
        {
            faults.Add($"unreadable line: {exception.Message}");
            return new Verdict(faults, -1, false, 0);
        }
    }

    /// <summary>
    /// A card is its value times eight plus its colour: 113 is 14 * 8 + 1, the king of colour 1,
    /// while 8 is the Petit, 168 is the 21 of trumps and 5 is the Excuse, whose value is 0.
    /// </summary>
    private static int Color(int card) => card & 7;

    private static int Value(int card) => card >> 3;

    private static bool IsAtout(int card) => Color(card) == ATOUT;

    private static bool IsExcuse(int card) => Color(card) == EXCUSE;

    private static bool IsBout(int card) => IsExcuse(card) || (IsAtout(card) && Value(card) is 1 or 21);

    private static bool IsPetit(int card) => IsAtout(card) && Value(card) == 1;

    private static bool IsKing(int card) => Color(card) is >= 1 and <= 4 && Value(card) == KING;

    private static bool IsCard(int card) => Color(card) switch
    {
        ATOUT => Value(card) is >= 1 and <= 21,
        EXCUSE => Value(card) == 0,
        >= 1 and <= 4 => Value(card) is >= 1 and <= 14,
        _ => false,
    };

    /// <summary>Card points counted in halves, so that the whole pack is 182.</summary>
    private static int HalfPoints(int card) => IsBout(card) || IsKing(card) ? 9 : IsAtout(card) ? 1 : Value(card) switch
    {
        QUEEN => 7,
        12 => 5,
        11 => 3,
        _ => 1,
    };

    /// <summary>The cards that a hand may play on the cards already in the trick, in playing order.</summary>
    public static List<int> Legal(List<int> hand, List<int> trick, int? calledKing, bool isFirstTrick)
    {
        // The cast to int? matters: without it an empty trick would give 0, which is the colour of
        // trumps, in place of null. An Excuse in front is skipped, so the next card sets the suit.
        int? lead = trick.Where(card => !IsExcuse(card)).Select(card => (int?)Color(card)).FirstOrDefault();
        List<int> excuse = [.. hand.Where(IsExcuse)];
        if (lead is null)
        {
            // The called suit may not be opened in the first trick, but for the called king itself.
            List<int> open = calledKing is { } king && isFirstTrick
                ? [.. hand.Where(card => Color(card) != Color(king) || card == king)]
                : hand;
            // A hand that holds nothing but the called suit would have no card left to open with,
            // so it may play any.
            return open.Count > 0 ? open : hand;
        }

        List<int> atouts = [.. hand.Where(IsAtout)];
        // Stays 0 while the trick holds no trump, so that every trump in hand counts as higher.
        int strongest = trick.Where(IsAtout).Select(Value).DefaultIfEmpty(0).Max();
        List<int> higher = [.. atouts.Where(card => Value(card) > strongest)];
        List<int> followed = [.. hand.Where(card => Color(card) == lead)];
        if (followed.Count > 0)
        {
            // A trump lead must be beaten when it can be: over a 12, a hand with trumps 5 and 15
            // may play only the 15, but one with 5 and 9 may play either. The Excuse is allowed in
            // both cases.
            return lead == ATOUT ? [.. (higher.Count > 0 ? higher : atouts), .. excuse] : [.. followed, .. excuse];
        }

        if (atouts.Count == 0)
        {
            return hand;
        }

        bool isCut = strongest > 0;
        // Out of the suit led, the hand must trump, and must go over an earlier cut if it can.
        return [.. (isCut && higher.Count > 0 ? higher : atouts), .. excuse];
    }

    /// <summary>The place in the trick of the card that wins it.</summary>
    private static int WinningPlace(List<int> cards, bool isExcuseForChelem)
    {
        if (isExcuseForChelem && IsExcuse(cards[0]))
        {
            return 0;
        }

        int lead = cards.Where(card => !IsExcuse(card)).Select(Color).First();
        // Starts on the first card that is not the Excuse. The Excuse itself never beats another
        // card, because its colour is neither trumps nor the suit led.
        int best = cards.FindIndex(card => !IsExcuse(card));
        for (int place = 0; place < cards.Count; place++)
        {
            int card = cards[place];
            bool beats = IsAtout(card)
                ? !IsAtout(cards[best]) || Value(card) > Value(cards[best])
                : Color(card) == lead && !IsAtout(cards[best]) && Value(card) > Value(cards[best]);
            if (beats)
            {
                best = place;
            }
        }

        return best;
    }

    private sealed class Game(JsonElement round, List<string> faults)
    {
        private int m_seats;
        private int m_dealer;
        /// <summary>
        /// Minus one stands for nobody: no seat has that number, so IsTakerSide is true for the
        /// taker alone when there is no partner.
        /// </summary>
        private int m_taker = -1;
        private int m_partner = -1;
        private int m_contract;
        private bool m_isChelemAsked;
        private int? m_called;
        /// <summary>
        /// What each seat still holds: CheckEcart replaces the taker's hand, and PlayTricks removes
        /// each card as it falls.
        /// </summary>
        private List<int>[] m_hands = [];

        public Verdict Play()
        {
            CheckKeys();
            m_seats = round.GetProperty("seats").GetInt32();
            m_dealer = round.GetProperty("dealer").GetInt32();
            // Stops here, since the later checks use both numbers to index hands and to go round
            // the table.
            if (m_seats is < 3 or > 5 || m_dealer < 0 || m_dealer >= m_seats)
            {
                faults.Add($"{m_seats} seats with the dealer {m_dealer}");
                return new Verdict(faults, -1, false, 0);
            }

            List<int>[] dealt = [.. round.GetProperty("hands").EnumerateArray().Select(Cards)];
            List<int> chien = Cards(round.GetProperty("chien"));
            CheckDeal(dealt, chien);
            m_hands = [.. dealt.Select(hand => hand.ToList())];
            CheckBids();
            CheckCall(dealt, chien);
            List<int> ecart = Cards(round.GetProperty("ecart"));
            CheckEcart(chien, ecart);
            int poignees = CheckPoignees();
            List<(int Winner, List<int> Cards, int[] BySeat)> tricks = PlayTricks();
            return Score(tricks, ecart, poignees);
        }

        private void CheckKeys()
        {
            string[] keys = [.. round.EnumerateObject().Select(property => property.Name)];
            if (!keys.SequenceEqual(Keys))
            {
                faults.Add($"keys {string.Join(",", keys)}");
            }
        }

        private static List<int> Cards(JsonElement cards) => [.. cards.EnumerateArray().Select(card => card.GetInt32())];

        private void CheckDeal(List<int>[] hands, List<int> chien)
        {
            (int handSize, int chienSize) = m_seats switch { 3 => (24, 6), 4 => (18, 6), _ => (15, 3) };
            // Hands and chien come to 78 at each table size: 3 * 24 + 6, 4 * 18 + 6 and 5 * 15 +
            // 3.
            List<int> all = [.. hands.SelectMany(hand => hand), .. chien];
            if (hands.Length != m_seats || hands.Any(hand => hand.Count != handSize) || chien.Count != chienSize)
            {
                faults.Add($"dealt {string.Join("/", hands.Select(hand => hand.Count))} and {chien.Count} to the chien");
            }

            // Seventy-eight distinct cards that all pass IsCard can only be the whole pack: 21
            // trumps, 56 suit cards and the Excuse.
            if (all.Count != 78 || all.Distinct().Count() != 78 || !all.TrueForAll(IsCard))
            {
                faults.Add("the deal is not the 78 cards of the pack");
            }

            if (all.Sum(HalfPoints) != 182)
            {
                faults.Add($"the pack is worth {all.Sum(HalfPoints) / 2f} points");
            }

            // A petit sec is dealt again, never played.
            int petitSec = Array.FindIndex(hands, hand => hand.Count(IsAtout) == 1 && hand.Exists(IsPetit) && !hand.Exists(IsExcuse));
            if (petitSec >= 0)
            {
                faults.Add($"seat {petitSec} plays a petit sec");
            }
        }

        private void CheckBids()
        {
            List<int> bids = Cards(round.GetProperty("bids"));
            if (bids.Count != m_seats)
            {
                faults.Add($"{bids.Count} bids");
            }

            int best = 0;
            for (int turn = 0; turn < bids.Count; turn++)
            {
                int bid = bids[turn];
                // A bid packs the seat from bit 4, the kind from bit 1 and the chelem in bit 0: 37
                // is 2 * 16 + 2 * 2 + 1, so seat 2 bids kind 2 with a chelem. The masks would hide
                // higher bits, hence the test against 127 below.
                int seat = (bid >> 4) & 7;
                int kind = (bid >> 1) & 7;
                if (seat != (m_dealer + 1 + turn) % m_seats || kind > GARDE_CONTRE || bid > 127)
                {
                    faults.Add($"bid {bid} at turn {turn}");
                }

                // A bid must be strictly higher than the best so far, and the last one to be so
                // fixes the taker, the contract and the chelem together. Kind 0 is a pass and is
                // accepted at any point.
                if (kind > best)
                {
                    (best, m_taker, m_contract, m_isChelemAsked) = (kind, seat, kind, (bid & 1) == 1);
                }
                else if (kind != 0)
                {
                    faults.Add($"bid {bid} is not above the best one");
                }
            }

            if (m_taker < 0)
            {
                faults.Add("everybody passed, yet the round was played");
                // Any real seat will do: the fault is recorded, and the later checks need a taker
                // whose hand they can index.
                m_taker = 0;
            }
        }

        private void CheckCall(List<int>[] dealt, List<int> chien)
        {
            JsonElement called = round.GetProperty("called");
            m_called = called.ValueKind == JsonValueKind.Null ? null : called.GetInt32();
            if (m_seats < 5)
            {
                if (m_called is not null)
                {
                    faults.Add($"a king is called at {m_seats} seats");
                }

                return;
            }

            if (m_called is not { } king)
            {
                faults.Add("no king called at five seats");
                return;
            }

            // Counted in the hand as dealt, without the chien, because it decides whether a queen
            // may be called.
            bool holdsFourKings = dealt[m_taker].Count(IsKing) == 4;
            bool isCallable = Color(king) is >= 1 and <= 4 && (Value(king) == KING || (Value(king) == QUEEN && holdsFourKings));
            if (!isCallable)
            {
                faults.Add($"called {king}");
            }

            m_partner = Array.FindIndex(dealt, hand => hand.Contains(king));
            // A taker who called a card of their own, or one that lies in the chien, plays alone
            // against the four others.
            if (m_partner == m_taker || chien.Contains(king))
            {
                m_partner = -1;
            }
        }

        private void CheckEcart(List<int> chien, List<int> ecart)
        {
            // From a garde sans up, the taker does not pick up the chien: the écart must list the
            // same cards in the same order, and the hand stays as dealt.
            if (m_contract >= GARDE_SANS)
            {
                if (!ecart.SequenceEqual(chien))
                {
                    faults.Add("the écart of a garde sans or contre is not the chien");
                }

                return;
            }

            List<int> hand = [.. m_hands[m_taker], .. chien];
            bool isOwn = ecart.Count == chien.Count && ecart.Distinct().Count() == ecart.Count && ecart.TrueForAll(hand.Contains);
            if (!isOwn || ecart.Exists(card => IsKing(card) || IsBout(card)))
            {
                faults.Add($"écart {string.Join(",", ecart)}");
            }

            // The discarded cards leave before the trump test, which looks at what was kept:
            // discarding trump 24 while plain card 17 stays in hand is a fault. Kings do not count
            // as plain, since they can't be discarded.
            hand.RemoveAll(ecart.Contains);
            if (ecart.Exists(IsAtout) && hand.Exists(card => !IsAtout(card) && !IsExcuse(card) && !IsKing(card)))
            {
                faults.Add("a trump goes to the écart while a plain card stays in hand");
            }

            m_hands[m_taker] = hand;
        }

        /// <summary>The points of the poignées shown, which go to the side that wins.</summary>
        private int CheckPoignees()
        {
            // The least number of cards for a simple, double and triple poignée. The size is how
            // many of these are reached: at four seats, 13 cards reach 10 and 13, which makes a
            // double worth 30.
            int[] simple = m_seats switch { 3 => [13, 15, 18], 4 => [10, 13, 15], _ => [8, 10, 13] };
            int points = 0;
            var seen = new HashSet<int>();
            foreach (JsonElement poignee in round.GetProperty("poignees").EnumerateArray())
            {
                int seat = poignee.GetProperty("seat").GetInt32();
                List<int> cards = Cards(poignee.GetProperty("cards"));
                // A seat that does not exist gets an empty hand, so it is reported as a fault and
                // does not end the whole replay.
                List<int> hand = seat >= 0 && seat < m_seats ? m_hands[seat] : [];
                // One poignée a seat, of distinct trumps still in hand after the écart. The Excuse
                // may be shown only when every trump of the hand is shown with it.
                bool isLawful = seen.Add(seat) && cards.Distinct().Count() == cards.Count && cards.TrueForAll(hand.Contains)
                    && cards.TrueForAll(card => IsAtout(card) || IsExcuse(card))
                    && (!cards.Exists(IsExcuse) || hand.Where(IsAtout).All(cards.Contains));
                int size = simple.Count(count => cards.Count >= count);
                if (!isLawful || size == 0)
                {
                    faults.Add($"poignée of seat {seat}: {string.Join(",", cards)}");
                }

                points += size switch { 0 => 0, 1 => 20, 2 => 30, _ => 40 };
            }

            return points;
        }

        private List<(int Winner, List<int> Cards, int[] BySeat)> PlayTricks()
        {
            var played = new List<(int Winner, List<int> Cards, int[] BySeat)>();
            // Whoever asks for a chelem leads the first trick; otherwise it is the seat after the
            // dealer.
            int leader = m_isChelemAsked ? m_taker : (m_dealer + 1) % m_seats;
            JsonElement[] tricks = [.. round.GetProperty("tricks").EnumerateArray()];
            // Returns no tricks when the counts differ, and Score then gives its verdict without
            // working out a row.
            if (tricks.Length != m_hands[0].Count || m_hands.Any(hand => hand.Count != m_hands[0].Count))
            {
                faults.Add($"{tricks.Length} tricks for hands of {string.Join("/", m_hands.Select(hand => hand.Count))}");
                return played;
            }

            foreach (JsonElement trick in tricks)
            {
                int index = played.Count;
                if (trick.GetProperty("leader").GetInt32() != leader)
                {
                    faults.Add($"trick {index} led by {trick.GetProperty("leader").GetInt32()} in place of {leader}");
                }

                List<int> cards = Cards(trick.GetProperty("cards"));
                if (cards.Count != m_seats)
                {
                    faults.Add($"trick {index} holds {cards.Count} cards");
                    return played;
                }

                var bySeat = new int[m_seats];
                for (int place = 0; place < m_seats; place++)
                {
                    int seat = (leader + place) % m_seats;
                    int card = cards[place];
                    // Only the cards already on the table are passed, as later ones can't bind
                    // this seat. The hand has lost the cards of the earlier tricks, so playing one
                    // of them again is a fault.
                    if (!Legal(m_hands[seat], cards[..place], m_called, index == 0).Contains(card))
                    {
                        faults.Add($"trick {index}: seat {seat} may not play {card}");
                    }

                    m_hands[seat].Remove(card);
                    // Put back in seat order, because Score needs to know who played the Excuse
                    // and the Petit, whoever led.
                    bySeat[seat] = card;
                }

                // A chelem is a side's: the Excuse led to the last trick wins it when the leader's side has won all the others.
                bool hasWonAll = played.TrueForAll(done => IsTakerSide(done.Winner) == IsTakerSide(leader));
                bool isExcuseForChelem = index == tricks.Length - 1 && hasWonAll;
                int winner = (leader + WinningPlace(cards, isExcuseForChelem)) % m_seats;
                played.Add((winner, cards, bySeat));
                // The next leader is the winner found here and not the printed one, so a wrong
                // leader in the line does not mislead the tricks after it.
                leader = winner;
            }

            return played;
        }

        private bool IsTakerSide(int seat) => seat == m_taker || seat == m_partner;

        private Verdict Score(List<(int Winner, List<int> Cards, int[] BySeat)> tricks, List<int> ecart, int poignees)
        {
            if (tricks.Count == 0)
            {
                return new Verdict(faults, m_contract, false, 0);
            }

            // Looks at all the tricks, the last included, unlike the test in PlayTricks, which
            // runs before the last one has a winner.
            bool HasSideWonAll(int seat) => tricks.TrueForAll(trick => IsTakerSide(trick.Winner) == IsTakerSide(seat));
            int lastWinner = tricks[^1].Winner;
            bool closesWithExcuse = IsExcuse(tricks[^1].BySeat[lastWinner]) && HasSideWonAll(lastWinner);
            int multiplier = m_contract switch { 1 => 1, 2 => 2, GARDE_SANS => 4, _ => 6 };
            int takerHalves = 0;
            int defenceHalves = 0;
            int takerBouts = 0;
            int petitAuBout = 0;
            for (int index = 0; index < tricks.Count; index++)
            {
                (int winner, _, int[] bySeat) = tricks[index];
                bool isLast = index == tricks.Count - 1;
                for (int seat = 0; seat < m_seats; seat++)
                {
                    int card = bySeat[seat];
                    bool toTaker = IsTakerSide(winner);
                    int halves = HalfPoints(card);
                    if (IsExcuse(card))
                    {
                        // The Excuse stays with its side, given for half a point, but is lost when kept to the end without a chelem.
                        bool excuseToTaker = IsTakerSide(seat) != (isLast && !HasSideWonAll(seat));
                        takerBouts += excuseToTaker ? 1 : 0;
                        (takerHalves, defenceHalves) = excuseToTaker ? (takerHalves + 8, defenceHalves) : (takerHalves, defenceHalves + 8);
                        halves = 1;
                    }
                    else if (IsBout(card) && toTaker)
                    {
                        takerBouts++;
                    }

                    (takerHalves, defenceHalves) = toTaker ? (takerHalves + halves, defenceHalves) : (takerHalves, defenceHalves + halves);
                    // The Petit counts in the last trick, or in the one before when the Excuse
                    // closes a chelem and the same side played the Petit.
                    bool isAuBout = isLast
                        || (index == tricks.Count - 2 && closesWithExcuse && IsTakerSide(seat) == IsTakerSide(lastWinner));
                    if (IsPetit(card) && isAuBout)
                    {
                        // The sign follows the side that wins the trick, not the one that played
                        // the Petit, and the multiplier is applied here, so the bonus is added as
                        // it is to the final sum.
                        petitAuBout = (toTaker ? 10 : -10) * multiplier;
                    }
                }
            }

            // The écart and any bouts in it count for the taker, except in a garde contre, where
            // they go to the defence.
            bool ecartToTaker = m_contract != GARDE_CONTRE;
            foreach (int card in ecart)
            {
                takerBouts += ecartToTaker && IsBout(card) ? 1 : 0;
                (takerHalves, defenceHalves) = ecartToTaker
                    ? (takerHalves + HalfPoints(card), defenceHalves)
                    : (takerHalves, defenceHalves + HalfPoints(card));
            }

            // Whole points that the taker must reach, by number of bouts. The test below doubles
            // them because card points are kept in halves.
            int contrat = takerBouts switch { 3 => 36, 2 => 41, 1 => 51, _ => 56 };
            bool isWon = takerHalves >= 2 * contrat;
            // An odd half goes to the winning side: with two bouts, 87 halves win by 44 - 41 = 3,
            // and 79 halves lose by 41 - 39 = 2.
            int margin = isWon ? (takerHalves + 1) / 2 - contrat : contrat - takerHalves / 2;
            int takerTricks = tricks.Count(trick => IsTakerSide(trick.Winner));
            // An announced chelem brings 400 or costs 200; one made without asking brings 200, and
            // losing every trick costs 200.
            int chelem = m_isChelemAsked
                ? (takerTricks == tricks.Count ? 400 : -200)
                : takerTricks == tricks.Count ? 200 : takerTricks == 0 ? -200 : 0;

            // What each defender pays to the attackers.
            int paid = ((isWon ? 1 : -1) * ((25 + margin) * multiplier + poignees)) + petitAuBout + chelem;
            // With two bouts, 87 halves and contract 2, each defender pays (25 + 3) * 2 = 56
            // before any bonus. At four seats the taker gets 3 * 56 = 168; at five with a partner
            // the taker gets 112 and the partner 56. Either way the row sums to zero.
            int[] expected = [.. Enumerable.Range(0, m_seats).Select(seat => seat == m_taker
                ? paid * (m_partner >= 0 ? 2 : m_seats - 1)
                : seat == m_partner ? paid : -paid)];
            List<int> score = Cards(round.GetProperty("score"));
            if (!score.SequenceEqual(expected))
            {
                faults.Add($"score {string.Join(",", score)} in place of {string.Join(",", expected)}");
            }

            if (score.Sum() != 0)
            {
                faults.Add($"the row sums to {score.Sum()}");
            }

            // The two sides together come to 182 when a complete round has been replayed, whoever
            // won it.
            return new Verdict(faults, m_contract, isWon, takerHalves + defenceHalves);
        }
    }
}
