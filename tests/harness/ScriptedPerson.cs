namespace TarotVesk.Harness;

/// <summary>
/// Plays at the table as a person does: it sees only the screen, and only clicks. It knows widgets by name alone, so it can
/// sit at any player's machine.
/// </summary>
public sealed class ScriptedPerson(TestApp app)
{
    private const int FRAMES_BETWEEN_LOOKS = 4;
    private const float PATIENCE_SECONDS = 3600;

    private readonly HashSet<Widget> m_laidAside = [];
    private List<Vector2> m_handLastSeen = [];
    private bool m_hasTriedBid;
    private int m_frames;

    /// <summary>The button that it tries first: Pass, Petite, Garde, GardeSans or GardeContre. It passes when that is refused.</summary>
    public string Bid { get; set; } = "Pass";

    public bool ShowsPoignee { get; set; } = true;

    /// <summary>The suit of the king that it calls at five seats, as its button says: Coeur, Carreau, Pique or Trefle.</summary>
    public string KingCall { get; set; } = "Coeur";

    /// <summary>The names of what it has clicked, in order; a card is named like "14C".</summary>
    public List<string> Clicks { get; } = [];

    /// <summary>The score sheet is up, and offers no next round.</summary>
    public bool IsGameOver => app.Shows("ScoreTotalPanel") && !app.Shows("EndOfRoundButtonsGrid");

    /// <summary>From now on it plays whenever the world's clock ticks: for tables with several people.</summary>
    public ScriptedPerson SitDown()
    {
        app.World.Ticked += Act;
        return this;
    }

    public void GetUp() => app.World.Ticked -= Act;

    /// <summary>Plays until something holds, which is checked before each click.</summary>
    public ScriptedPerson PlayUntil(Func<bool> holds, float withinSeconds = PATIENCE_SECONDS)
    {
        app.RunUntil(() => holds() || ActAndGoOn(), withinSeconds);
        return this;

        bool ActAndGoOn()
        {
            Act();
            return false;
        }
    }

    /// <summary>Plays until a widget of this name shows, and leaves it to the caller.</summary>
    public ScriptedPerson PlayUntil(string name) => PlayUntil(() => app.Shows(name));

    /// <summary>Plays to the last score sheet.</summary>
    public ScriptedPerson PlayGame() => PlayUntil(() => IsGameOver);

    /// <summary>Makes at most one click, which the game takes in its next frame. No time passes.</summary>
    public void Act()
    {
        if (app.IsRunning && ++m_frames % FRAMES_BETWEEN_LOOKS == 0)
        {
            List<Widget> screen = app.All<Widget>();
            bool isHandStill = IsHandStill(screen);
            _ = MakeBid(screen) || AnswerPanel(screen) || (isHandStill && (MakeEcart(screen) || PlayCard(screen)));
        }
    }

    // The cards are where they were at the last look: a press now lands on the card aimed at.
    private bool IsHandStill(List<Widget> screen)
    {
        List<Vector2> seen = [.. Within(Named(screen, "Hand")).Select(card => card.ScreenPosition)];
        bool isStill = seen.SequenceEqual(m_handLastSeen);
        m_handLastSeen = seen;
        return isStill;
    }

    private static Widget? Named(List<Widget> screen, string name) => screen.Find(widget => widget.Name == name);

    private static IEnumerable<Widget> Within(Widget? holder) =>
        holder?.Descendants().OfType<Widget>().Where(widget => widget is { IsActiveInScene: true, IsClickable: true }) ?? [];

    private bool MakeBid(List<Widget> screen)
    {
        if (Named(screen, "BetPanel") is not { } panel)
        {
            return m_hasTriedBid = false;
        }

        bool hasClicked = Click(panel, m_hasTriedBid ? "Pass" : Bid);
        m_hasTriedBid |= hasClicked;
        return hasClicked;
    }

    private bool AnswerPanel(List<Widget> screen) =>
        Click(Named(screen, "KingCallPanel"), "Call" + KingCall)
        || Click(Named(screen, "PoigneeQuestionPanel"), ShowsPoignee ? "Yes" : "No")
        || Click(Named(screen, "EcartPanel"), "ValidateEcart")
        || screen.Exists(panel => panel.Name
            is "EveryBodyFoldPanel" or "EcartChienContainer" or "PoigneePanel" or "RoundScorePanel" or "EndOfRoundButtonsGrid"
            && Click(panel, "Continue"));

    private bool MakeEcart(List<Widget> screen)
    {
        if (Named(screen, "EcartPanel") is not { AcceptsInput: true })
        {
            m_laidAside.Clear();
            return false;
        }

        return Within(Named(screen, "Hand")).Any(card => !m_laidAside.Contains(card) && ClickCard(card) && m_laidAside.Add(card));
    }

    private bool PlayCard(List<Widget> screen) =>
        Named(screen, "YourTurn") is not null
        && Named(screen, "PoigneeQuestionPanel") is null
        && Within(Named(screen, "Hand")).Any(ClickCard);

    // What takes the pointer is a face, inside a card, inside its named place in the hand.
    private bool ClickCard(Widget face) => Click(face.Parent!.Parent!.Name, face);

    private bool Click(Widget? panel, string name) => Within(panel).Any(button => button.Name == name && Click(name, button));

    private bool Click(string name, Widget widget)
    {
        if (app.PointOn(widget) is not { } point)
        {
            return false;
        }

        app.Stage.Input.MovePointer(point);
        app.Stage.Input.PressPointer();
        app.Stage.Input.ReleasePointer();
        Clicks.Add(name);
        return true;
    }
}
