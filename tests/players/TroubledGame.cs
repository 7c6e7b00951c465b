using static TarotVesk.Table.GameManagerScript;

namespace TarotVesk.Players;

/// <summary>One online game on a bad network, in which members drop out at any moment. The seed decides everything.</summary>
public sealed class TroubledGame
{
    private const float LONGEST_LATENCY = 0.25f;
    private const float LONGEST_HICCUP = 14;
    private const float ABSENCE = 0.01f;
    private const int PEOPLE_TO_START = 2;

    /// <summary>The states that last from one frame to the next, so that something can happen in them.</summary>
    public static readonly IReadOnlyList<MultiPlayerState> LastingStates =
    [
        .. Enum.GetValues<MultiPlayerState>().Except(
        [
            MultiPlayerState.None, MultiPlayerState.Deal, MultiPlayerState.GetNextBet, MultiPlayerState.StartGameAfterEcart,
            MultiPlayerState.StartRound, MultiPlayerState.CheckPliEnd, MultiPlayerState.EndPli,
        ]),
    ];

    private readonly Random m_random;
    private readonly OnlineMatch m_match;
    private readonly List<Ambush> m_ambushes = [];
    private readonly HashSet<Member> m_victims = [];
    private readonly HashSet<Member> m_victimsBeforeDeal = [];
    private readonly Dictionary<Member, string> m_unheard = [];

    private TroubledGame(int seed)
    {
        m_random = new Random(seed);
        Seats = 3 + (seed % 3);
        var type = m_random.Next(2) == 0 ? GameConfiguration.GAME_TYPE.ONLINE_PRIVATE : GameConfiguration.GAME_TYPE.ONLINE_CASUAL;
        m_match = new OnlineMatch(seed, Seats, rounds: m_random.Next(1, 3), type);
    }

    public int Seats { get; }

    /// <summary>
    /// Every member who stayed at its table reached the end, online or not, and none by a fatal time-out. A member whose
    /// game started without it had no seat to stay in.
    /// </summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Members who did nothing wrong but came into the room while the master heard nothing, and whose game started without
    /// them. The master cannot seat somebody it has not heard of, and once its game is under way it seats nobody: such a
    /// member finds the room closed, as if it had been refused at the door, and looks for another game.
    /// </summary>
    public int JoinedAgain { get; private set; }

    /// <summary>The members who are still in the room have not seen the same game.</summary>
    public bool HasDisagreement { get; private set; }

    public List<(Mishap Mishap, string State, bool ToMaster)> Mishaps { get; } = [];

    public string Outcome { get; private set; } = "";

    public static TroubledGame Play(int seed)
    {
        var game = new TroubledGame(seed);
        using (game.m_match)
        {
            game.Gather(seed);
            game.PlayOut();
        }

        return game;
    }

    public override string ToString() => $"{Seats} seats, {string.Join(' ', Mishaps)}: {Outcome}";

    private void Gather(int seed)
    {
        int people = m_random.Next(PEOPLE_TO_START, Seats + 1);
        for (int arrived = 0; arrived < people; arrived++)
        {
            FakeNetwork network = m_match.Add(m_random.Next(4) == 0 ? ABSENCE : 0).App.Network;
            network.Latency = LONGEST_LATENCY * m_random.NextSingle();
            network.Jitter = LONGEST_LATENCY * m_random.NextSingle();
        }

        // The first lies in wait in each state in turn, for a member and then for the master, at each size of table in turn; so
        // a run of a few hundred games tries them all. Two in the same state, now and then, so that a master leaves while it is
        // acting for somebody else.
        int turn = seed / 3;
        MultiPlayerState state = LastingStates[turn % LastingStates.Count];
        bool onMaster = turn / LastingStates.Count % 2 == 1;
        for (int left = m_random.Next(1, people + 1); left > 0; left--)
        {
            m_ambushes.Add(new Ambush(state, (Mishap)m_random.Next(4), onMaster));
            state = m_random.Next(3) == 0 ? state : AnyState();
            onMaster = m_random.Next(2) == 0;
        }

        MultiPlayerState AnyState() => LastingStates[m_random.Next(LastingStates.Count)];
    }

    private void PlayOut()
    {
        m_match.World.Ticked += SpringAmbushes;
        m_match.World.Ticked += NoteUnheardNewcomers;
        if (m_ambushes.Exists(ambush => ambush.State == MultiPlayerState.PetitSec))
        {
            m_match.World.Ticked += RigPetitSec;
        }

        m_match.TryRunUntil(() => m_match.Members.TrueForAll(member => member.IsDone || HasJoinedAgain(member)));
        JoinedAgain = m_match.Members.Count(HasJoinedAgain);
        IsFinished = m_match.Members.TrueForAll(HasReachedAnEnd);
        HasDisagreement = m_match.Members
            .Where(member => member is { HasFinished: true, Player.IsInRoom: true })
            .DistinctBy(member => (member.Player.ScoreSheet, member.Player.Record, string.Join('\n', member.Player.Seats)))
            .Count() > 1;
        Outcome = m_match.ToString();
    }

    private bool HasReachedAnEnd(Member member) =>
        member.HasLeft
        || member.HasFinished
        || (member.IsDisconnected && m_victimsBeforeDeal.Contains(member))
        || HasJoinedAgain(member);

    private bool HasJoinedAgain(Member member) =>
        m_unheard.TryGetValue(member, out string? room) && !m_victims.Contains(member) && member.HasLookedElsewhere(room);

    // Every member of a room that takes itself for its master is deaf. A master that the room has replaced may still think
    // it is one.
    private void NoteUnheardNewcomers()
    {
        foreach (var room in m_match.Members.Where(member => member.Player.IsInRoom).GroupBy(member => member.Player.RoomName))
        {
            List<Member> masters = room.Where(member => member.Player.IsMaster).ToList();
            if (masters.Count > 0 && masters.TrueForAll(master => master.App.Network.IsSilent))
            {
                foreach (Member newcomer in room.Where(member => member.Player is { IsMaster: false, GameIndex: < 0 }))
                {
                    m_unheard.TryAdd(newcomer, room.Key);
                }
            }
        }
    }

    // A void deal is too rare to wait for: the game that lies in wait for one starts with one.
    private void RigPetitSec()
    {
        if (m_match.Members.Exists(member => member.Player.TryRigPetitSec(m_random)))
        {
            m_match.World.Ticked -= RigPetitSec;
        }
    }

    private void SpringAmbushes()
    {
        foreach (Member member in m_match.Members.Where(member => member.Player.IsInRoom && !m_victims.Contains(member)))
        {
            if (m_ambushes.Find(ambush => IsDue(ambush, member)) is { } due)
            {
                m_ambushes.Remove(due);
                Strike(member, due.Mishap);
            }
        }
    }

    // A void deal is short, so it springs any ambush.
    private bool IsDue(Ambush ambush, Member member)
    {
        bool isInState = member.IsIn(ambush.State) || member.IsIn(MultiPlayerState.PetitSec);
        bool leavesEnoughToStart = !member.IsIn(MultiPlayerState.Lobby) || m_match.Members.Count - m_victims.Count > PEOPLE_TO_START;
        // A step that waits for the master lasts a round trip, and the tricks come round many times a game.
        int framesToWait = ambush.State switch
        {
            >= MultiPlayerState.StartPli and <= MultiPlayerState.StartPliEnd => 100,
            _ when $"{ambush.State}".StartsWith("AllPlayers", StringComparison.Ordinal) => 2,
            _ => 8,
        };
        return isInState && leavesEnoughToStart && member.Player.IsMaster == ambush.OnMaster && m_random.Next(framesToWait) == 0;
    }

    private void Strike(Member victim, Mishap mishap)
    {
        Mishaps.Add((mishap, victim.Player.MultiplayerState, victim.Player.IsMaster));
        m_victims.Add(victim);
        if (victim.Player.State is nameof(State.LOBBY) or nameof(State.SYNC_DATA))
        {
            m_victimsBeforeDeal.Add(victim);
        }

        FakeNetwork network = victim.App.Network;
        network.IsSilent = mishap is Mishap.GoesSilent or Mishap.Hiccups;
        switch (mishap)
        {
            case Mishap.Quits:
                victim.Player.GoToMenu();
                break;
            case Mishap.IsCutOff:
                network.DropRoomConnections();
                break;
            case Mishap.Hiccups:
                victim.App.Stage.Root.After(LONGEST_HICCUP * m_random.NextSingle(), () => network.IsSilent = false);
                break;
        }
    }

    private sealed record Ambush(MultiPlayerState State, Mishap Mishap, bool OnMaster);
}
