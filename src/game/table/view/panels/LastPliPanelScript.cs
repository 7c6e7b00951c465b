namespace TarotVesk.Table;

/// <summary>The last-trick button, and its drawer, where each card lies on the side of the seat that played it.</summary>
public sealed class LastPliPanelScript(GameManagerScript table) : TablePanelScript(table, "LastPliPanel", TableLayer.DRAWER)
{
    private const float SLIDE_SECONDS = 0.4f;
    private const float CARD_SCALE = 0.56f;
    private const float DRAWER_WIDTH = 520;

    /// <summary>
    /// Open, the drawer lies over the trick, between the plates of the seats at the top and the person's hand: anywhere else,
    /// it would hide a seat's name, or the person's, which says when a card is awaited.
    /// </summary>
    private const float OPEN_Y = 56;

    // The person, right, upper right, top, upper left, left.
    private static readonly Vector2[] SlotPlaces = [new(0, -98), new(178, -20), new(60, 98), new(0, 98), new(-60, 98), new(-178, -20)];

    private readonly CardScript[] m_lastPliCardScripts =
        [.. SlotPlaces.Select(place => new CardScript { Zoom = CARD_SCALE, Position = place, Active = false })];

    private readonly Label m_winner = new Strong().In(Theme.Brass);
    private readonly Panel m_drawer = new() { Name = "LastPliDrawer", Active = false };

    public TextButton LastPliButton => field ??= new TextButton("LastPli", Toggle).Compact();

    public bool IsLastPliPanelOpen { get; private set; }

    /// <summary>Wholly beyond the window's left edge, from where it slides in.</summary>
    private float ClosedX => -((Stage.Viewport.WindowSize.X + DRAWER_WIDTH) / 2) - Theme.LargeGap;

    public void SetPli(IReadOnlyList<Card> lastPli, int winnerIndex)
    {
        foreach ((int seat, int slot) in SlotsFor(lastPli.Count).Index())
        {
            CardScript card = m_lastPliCardScripts[slot];
            card.Active = true;
            card.Setup(lastPli[seat]);
            card.Scale = seat == winnerIndex ? 1.08f : 1;
            card.ClassicCardContent.SetSelection(seat == winnerIndex);
            card.SimplifiedCardContent.SetSelection(seat == winnerIndex);
        }
    }

    public void Toggle()
    {
        IsLastPliPanelOpen = !IsLastPliPanelOpen;
        LastPliButton.Emphasis = IsLastPliPanelOpen ? Emphasis.Main : Emphasis.Plain;
        if (!m_drawer.Active)
        {
            (m_drawer.X, m_drawer.Active) = (ClosedX, true);
        }

        m_drawer.MoveXTo(IsLastPliPanelOpen ? 0 : ClosedX, SLIDE_SECONDS).Then(() => m_drawer.Active = IsLastPliPanelOpen);
    }

    // The button's brass says that the drawer is open; it is no main action for Enter.
    protected override bool AnswerEnter() => false;

    // An open drawer is what the back key closes. Closed, the button is part of the table, whose back key opens the pause.
    protected override bool AnswerBackKey()
    {
        if (!IsLastPliPanelOpen)
        {
            return false;
        }

        Toggle();
        return true;
    }

    protected override Widget Build()
    {
        m_drawer.Add(new Column(Theme.MediumGap) { new Widget { Children = m_lastPliCardScripts }.Sized(height: 392), m_winner });
        (m_drawer.Width, m_drawer.Padding) = (DRAWER_WIDTH, Theme.Gap);
        return new Widget
        {
            m_drawer.At(Anchor.Center, y: OPEN_Y),
            LastPliButton.Sized(height: Theme.Target).At(Anchor.TopLeft, x: Theme.Target + Theme.MediumGap),
        }.Filling().Padded(Theme.Gap);
    }

    protected override void Refresh()
    {
        Pli last = Table.PliHistory[^1];
        SetPli(last.Cards, last.WinnerIndex);
        m_winner.Text = Localization.Format("PliWonBy", Table.Players[last.WinnerIndex].Name);
    }

    protected override void Leave()
    {
        IsLastPliPanelOpen = false;
        LastPliButton.Emphasis = Emphasis.Plain;
        m_drawer.StopTweens();
        (m_drawer.Active, Active) = (false, false);
    }

    private static int[] SlotsFor(int cardCount) => cardCount switch
    {
        3 => [0, 1, 5],
        4 => [0, 1, 3, 5],
        5 => [0, 1, 2, 4, 5],
        _ => [],
    };
}
