namespace TarotVesk.Players;

/// <summary>Several real games in one room of the server's own room service, all on one manual clock.</summary>
public sealed class OnlineMatch(int seed, int seats, int rounds = 1, GameConfiguration.GAME_TYPE type = GameConfiguration.GAME_TYPE.ONLINE_PRIVATE)
    : IDisposable
{
    private const float LONGEST_GAME_SECONDS = 3600;

    public TestWorld World { get; } = new();

    /// <summary>In order of arrival.</summary>
    public List<Member> Members { get; } = [];

    /// <summary>The first member, whose copy of the game is the one that tests can reach.</summary>
    public OnlinePlayer First => (OnlinePlayer)Members[0].Player;

    /// <summary>Starts one more machine, which makes for the room at once.</summary>
    public Member Add(float absence = 0)
    {
        string name = $"Player{Members.Count}";
        TestApp app = World.AddMachine((seed * 10) + Members.Count).RestartBlank();
        if (type == GameConfiguration.GAME_TYPE.ONLINE_RANKED)
        {
            World.Server.Player(app.Device.Secret).Register(name);
        }

        Members.Add(new Member(app, OnlinePlayer.Start(app, name, type, seats, rounds, absence)));
        return Members[^1];
    }

    /// <summary>Brings members in one after the other, so that the first is the master.</summary>
    public OnlineMatch Seat(int count)
    {
        for (int added = 0; added < count; added++)
        {
            Member member = Add();
            RunUntil(() => member.Player.GameIndex >= 0);
        }

        return this;
    }

    public OnlineMatch RunUntil(Func<bool> holds, float withinSeconds = LONGEST_GAME_SECONDS)
    {
        if (!TryRunUntil(holds, withinSeconds))
        {
            throw new TimeoutException($"Still waiting after {withinSeconds} s: {this}");
        }

        return this;
    }

    public bool TryRunUntil(Func<bool> holds, float withinSeconds = LONGEST_GAME_SECONDS)
    {
        for (float waited = 0; waited < withinSeconds && !holds(); waited += TestWorld.FRAME_SECONDS)
        {
            World.Tick();
        }

        return holds();
    }

    public OnlineMatch PlayToTheEnd() => RunUntil(() => Members.TrueForAll(member => member.IsDone));

    public override string ToString() => string.Join(", ", Members);

    public void Dispose() => World.Dispose();
}
