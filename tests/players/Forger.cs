using static TarotVesk.Table.GameManagerScript;

namespace TarotVesk.Players;

/// <summary>
/// Makes up calls that a member has no right to make: for another member's seat, for the master, or of bytes that mean nothing.
/// None of them may count anywhere; a call that is true of the forger's own seat is never made up.
/// </summary>
internal sealed class Forger(GameManagerScript table, Random random)
{
    private static readonly string[] OutsideLockstep = [CHAT_CALL, PLAYER_DATA_CALL, DEBUG_DISCONNECT_CALL, "NoSuchCall", ""];

    private static readonly RemoteCalls[] Steps =
    [
        RemoteCalls.SyncGameStartAfterLobby, RemoteCalls.SyncDeal, RemoteCalls.StartNextBet, RemoteCalls.EndBets,
        RemoteCalls.SyncCheckPliEnd, RemoteCalls.SyncEndPli, RemoteCalls.SyncStartGameAfterEcart, RemoteCalls.SyncGetNextBet,
    ];

    private int Own => table.LocalPlayerGameIndex;

    private bool IsTaker => table.BestBet?.PlayerGameIndex == Own;

    // When its own bid, écart or card is awaited, so that a bad one would have counted.
    private bool IsOwnMoment => table.CurrentMpState switch
    {
        MultiPlayerState.WaitForBet or MultiPlayerState.StartPli or MultiPlayerState.ContinuePli => table.IsLocalHumanPlayerTurn,
        MultiPlayerState.GrabChien => IsTaker,
        _ => false,
    };

    /// <summary>Sends one, or none; says what it was and whether it comes back to the forger too.</summary>
    public (string Method, bool ToAll)? Forge()
    {
        if (!IsOwnMoment && random.Next(4) > 0)
        {
            return null;
        }

        bool toAll = random.Next(5) > 0;
        (string method, object? argument) = IsOwnMoment && random.Next(3) > 0 ? AgainstTheRules() : random.Next(3) switch
        {
            0 => ForAnotherSeat(),
            1 => ForTheMaster(),
            _ => Nonsense(),
        };
        table.RoomView!.Call(method, toAll ? RoomTarget.AllViaServer : RoomTarget.Others, argument);
        return (method, toAll);
    }

    private (string, object?) ForAnotherSeat()
    {
        int seat = (Own + 1 + random.Next(table.PlayersCount - 1)) % table.PlayersCount;
        CardList hand = table.Players.Find(player => player.GameIndex == seat)?.Hand ?? [];
        byte card = hand.Count > 0 ? hand[random.Next(hand.Count)].ByteValue : Pack.Cards[random.Next(Pack.Cards.Length)].ByteValue;
        return random.Next(6) switch
        {
            0 => ($"{RemoteCalls.SyncPlayCard}", new[] { (byte)seat, card }),
            1 => ($"{RemoteCalls.SyncBet}", new Bet(seat, (Bet.TYPE)random.Next(1, 5)).ByteValue),
            2 => ($"{RemoteCalls.SyncPoignee}", (byte[])[(byte)seat, 20, .. CardBytes.Encode(hand.Take(10))]),
            3 => (CHAT_CALL, new[] { (byte)seat, (byte)random.Next(6) }),
            _ => ($"{Pick(Enum.GetValues<RemoteCalls>().Where(Lockstep.IsBarrier).ToArray())}", (byte)seat),
        };
    }

    private (string, object?) ForTheMaster()
    {
        var deck = Pack.Cards.ToList();
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(deck));
        return random.Next(4) switch
        {
            0 => ($"{RemoteCalls.SyncRoundData}", CardBytes.Encode(deck)),
            1 when !IsTaker => ($"{RemoteCalls.SyncCalledKing}", Pack.Cards.Where(card => card.IsRoi).ElementAt(random.Next(4)).ByteValue),
            2 when !IsTaker => ($"{RemoteCalls.SyncEcartCards}", CardBytes.Encode(deck.Take(table.ChienSize))),
            _ => ($"{Pick(Steps)}", null),
        };
    }

    // For the forger's own seat, but with cards that it does not hold, may not play or may not show.
    private (string, object?) AgainstTheRules()
    {
        TarotPlayerScript self = table.LocalHumanPlayer;
        byte[] held = CardBytes.Encode(self.Hand);
        byte[] unheld = [.. Pack.Cards.Select(card => card.ByteValue).Except(held)];
        byte[] unplayable = [.. held.Except(CardBytes.Encode(self.GetPlayableCards()))];
        byte[] heldTrumps = CardBytes.Encode(self.Hand.Where(card => card.IsAtout));
        byte[] kings = CardBytes.Encode(self.Hand.Where(card => card.IsRoi));
        byte own = (byte)Own;
        return random.Next(6) switch
        {
            0 => ($"{RemoteCalls.SyncPlayCard}", new[] { own, Pick(unplayable.Length > 0 && random.Next(2) == 0 ? unplayable : unheld) }),
            1 => ($"{RemoteCalls.SyncPoignee}", (byte[])[own, 255, .. heldTrumps]),
            2 => ($"{RemoteCalls.SyncPoignee}", (byte[])[own, 20, .. unheld.Take(10)]),
            3 when IsTaker && kings.Length > 0 => ($"{RemoteCalls.SyncEcartCards}", (byte[])[kings[0], .. held.Except(kings).Take(table.ChienSize - 1)]),
            3 when IsTaker => ($"{RemoteCalls.SyncEcartCards}", held.Take(table.ChienSize - 1).ToArray()),
            4 => ($"{RemoteCalls.SyncEcartCards}", unheld.Take(table.ChienSize).ToArray()),
            _ => ($"{RemoteCalls.SyncBet}", (byte)((own << 4) | (5 + random.Next(3)) << 1)),
        };
    }

    // Any name with any bytes, as long as they could not be the forger's own honest call.
    private (string, object?) Nonsense()
    {
        string method = random.Next(3) == 0 ? Pick(OutsideLockstep) : $"{Pick(Enum.GetValues<RemoteCalls>())}";
        if (IsTaker && method is nameof(RemoteCalls.SyncCalledKing) or nameof(RemoteCalls.SyncEcartCards))
        {
            return (method, null);
        }

        switch (random.Next(3))
        {
            case 0:
                return (method, null);
            case 1:
                byte value = (byte)random.Next(256);
                return (method, value == Own || (value >> 4 & 7) == Own ? (byte)255 : value);
            default:
                byte[] bytes = new byte[random.Next(0, 100)];
                random.NextBytes(bytes);
                if (bytes.Length > 0 && bytes[0] == Own)
                {
                    bytes[0] = 255;
                }

                return (method, bytes);
        }
    }

    private T Pick<T>(T[] values) => values[random.Next(values.Length)];
}
