/*
 * Runs one player inside a machine's own copy of the game and shows what happens there to tests
 * that hold it through IOnlinePlayer. Start loads this assembly into the load context of the
 * machine's code and constructs the player there by reflection, so that the statics used here,
 * such as VeskPlayer.Current and Deck.Cards, are those of that copy. The constructor sets up the
 * profile and the configuration, opens the table and seats a RandomPerson, who then answers the
 * table as the scene updates. The properties read live state at each call.
 */
using System.Runtime.Loader;

namespace TarotVesk.Players;

/// <summary>A <see cref="RandomPerson"/> at an <see cref="UnseenTable"/>, in one machine's own copy of the game.</summary>
public sealed class OnlinePlayer : IOnlinePlayer
{
    private readonly TestApp m_app;

    /// <summary>
    /// The game type comes as an int because the enum of the caller's copy is another type than the
    /// enum of this one, and reflection would not match them.
    /// </summary>
    public OnlinePlayer(TestApp app, string name, int gameType, int seats, int rounds, float absence)
    {
        m_app = app;
        app.Stage.MakeCurrent();
        Settings.Load();
        VeskPlayer.Current.Name = name;
        VeskPlayer.Current.GrantInitialTokens();
        GameConfiguration.Setup(seats, rounds, isRelaxMode: false);
        GameConfiguration.Current.GameType = (GameConfiguration.GAME_TYPE)gameType;
        // The configuration is complete before the table opens. Person must come after Scene,
        // since Table reads through it.
        Scene = UnseenTable.Open(app.Stage);
        Person = Scene.Add(new RandomPerson(Table) { Absence = absence });
    }

    public UnseenTable Scene { get; }

    public RandomPerson Person { get; }

    public GameManagerScript Table => Scene.Table;

    /// <summary>
    /// Given as a name, since an enum value from another copy would not compare equal to the
    /// caller's; Member compares it with nameof.
    /// </summary>
    public string State => Table.CurrentGameState.ToString();

    public string MultiplayerState => Table.CurrentMpState.ToString();

    public int GameIndex => Table.LocalPlayerGameIndex;

    public bool IsMaster => Table.IsMaster;

    public bool IsInRoom => Table.RoomView?.Room is not null;

    /// <summary>
    /// Empty when there is no room, so a caller that compares names has to check IsInRoom first, as
    /// Member.HasLookedElsewhere does.
    /// </summary>
    public string RoomName => Table.RoomView?.Room?.Name ?? "";

    public int TokensCount => VeskPlayer.Current.TokensCount;

    public string Id => VeskPlayer.Current.Id;

    public int SeasonTotalProgress => VeskPlayer.Current.SeasonTotalProgress;

    public int SeasonProgressToUpload => VeskPlayer.Current.SeasonProgressToUpload;

    public IReadOnlyList<string> Bubbles => Scene.Bubbles;

    public IReadOnlyList<int> TokensWon => Scene.TokensWon;

    public string? NoGainMessage => Scene.NoGainMessage;

    public string? Message => Scene.Message?.Text;

    /// <summary>
    /// One line for each round: the deck in base64, the bid bytes, then the écart and the cards
    /// played, with "-" for a missing card.
    /// </summary>
    public string Record => string.Join('\n', Table.CurrentGameReplay.Rounds.Select(round =>
        $"{CardBytes.ToBase64(round.Deck)} {string.Join(',', round.Bets.Select(bet => bet.ByteValue))} "
        + $"{Written(round.Ecart)} / {Written(round.PlayedCards)}"));

    // Not the harness's Hands.Text: that one is bound to the first copy's cards, and this player may hold another copy's.
    private static string Written(IEnumerable<Card?> cards) => string.Join(' ', cards.Select(card => card?.ShortCardString ?? "-"));

    public string ScoreSheet => string.Join(" / ", Table.PlayersScore.Select(row => string.Join(' ', row.Score)));

    /// <summary>
    /// Sorted by game index, so that the list does not depend on the order in which this machine
    /// keeps its players.
    /// </summary>
    public IReadOnlyList<string> Seats =>
        [.. Table.Players.OrderBy(seat => seat.GameIndex).Select(seat => $"{seat.Name} {seat.PlayerData.Avatar.ToSaveString()}")];

    /// <summary>Makes one that is bound to the machine's copy of the game, by loading this assembly beside it.</summary>
    public static IOnlinePlayer Start(TestApp app, string name, GameConfiguration.GAME_TYPE type, int seats, int rounds, float absence)
    {
        AssemblyLoadContext context = AssemblyLoadContext.GetLoadContext(app.Code.Assembly)!;
        Type copy = context.LoadFromAssemblyPath(typeof(OnlinePlayer).Assembly.Location).GetType(typeof(OnlinePlayer).FullName!)!;
        // Only the interface can be relied on here: a cast to OnlinePlayer succeeds only when the
        // machine's context is also the caller's, which is what OnlineMatch.First counts on.
        return (IOnlinePlayer)Activator.CreateInstance(copy, app, name, (int)type, seats, rounds, absence)!;
    }

    /// <summary>
    /// Returns false and changes nothing unless this player is the master and the game data is
    /// being synchronized, so a test can go on trying until the moment comes.
    /// </summary>
    public bool TryRigPetitSec(Random random)
    {
        if (!IsMaster || Table.CurrentMpState != GameManagerScript.MultiPlayerState.SyncGameData)
        {
            return false;
        }

        // Shuffles a copy, in place, until a trial deal gives some hand a petit sec; only then
        // does the pile become the deck.
        List<Card> pile = [.. Pack.Cards];
        do
        {
            random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pile));
        }
        while (!Dealing.Deal([.. pile], Table.PlayersCount, dealer: 0).Hands.Any(Dealing.IsPetitSec));

        Deck.Cards = pile;
        return true;
    }

    public void ClaimId(string id)
    {
        m_app.Stage.MakeCurrent();
        Table.LocalHumanPlayer.PlayerData.HoldToSender(id);
    }

    public void TakeEveryDealSlowly()
    {
        // RandomPerson still passes when the best bet is already a garde or higher.
        Person.Bid = Bet.TYPE.GARDE;
        Person.Hesitation = 0.5f;
    }

    public (string Method, bool ToAll)? Forge(Random random) => new Forger(Table, random).Forge();

    public void GoToMenu()
    {
        m_app.Stage.MakeCurrent();
        Table.GoToMenu();
    }

    public void Chat(string sentence)
    {
        m_app.Stage.MakeCurrent();
        Table.ProcessChat(sentence);
    }

    public void AcceptMessage()
    {
        m_app.Stage.MakeCurrent();
        Scene.AcceptMessage();
    }

    public bool PressSeasonButton()
    {
        m_app.Stage.MakeCurrent();
        // Read once before the press, so that the result tells whether there was a button even if
        // pressing it takes it away.
        Action? press = Scene.SeasonButton;
        press?.Invoke();
        return press is not null;
    }
}
