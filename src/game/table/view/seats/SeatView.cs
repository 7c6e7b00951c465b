namespace TarotVesk.Table;

/// <summary>One seat's widgets. They lie at different depths of the table, so they are not children of one another.</summary>
public sealed class SeatView : SceneObject, ISeatView
{
    private readonly TableFelt m_felt;
    private readonly TarotPlayerScript m_seat;
    private readonly TarotPlayerHandScript? m_hand;
    private readonly Widget m_chair;
    private readonly Widget m_voice;
    private bool m_hasTurn;

    /// <summary>Only the person's seat has a <paramref name="hand"/>.</summary>
    public SeatView(TableFelt felt, TarotPlayerScript seat, SeatPlace place, TarotPlayerHandScript? hand)
    {
        (m_felt, m_seat, m_hand) = (felt, seat, hand);
        Badge = hand is null ? new PlayerAvatarScript(tokensSide: place.Anchor.X < 0 ? 1 : -1) : new PersonBadge(seat);
        Bubble = new PlayerStatusScript(tail: new Anchor(-place.Facing.X, -place.Facing.Y));
        Played = felt.Add(new PlayedCard(place.Landing));

        m_chair = felt.Add(TableLayout.Pin(place.Anchor, Badge).AtDepth(TableLayer.SEATS));
        m_voice = felt.Add(TableLayout.Pin(place.Anchor, Bubble.Sized(PlayerStatusScript.MAX_WIDTH, 200)).AtDepth(TableLayer.BUBBLES));
        Bubble.Position = BubbleOffset(place.Facing, isPerson: hand is not null);
    }

    public SeatBadge Badge { get; }
    public PlayerStatusScript Bubble { get; }
    public PlayedCard Played { get; }

    /// <summary>Where the seat's cards come from and go to. The person's go to the hand.</summary>
    public Vector2 Spot => m_hand is null ? Badge.ScreenPosition : new Vector2(0, -Viewport.HEIGHT / 3);

    private GameManagerScript Table => m_seat.Table;

    /// <summary>The seat to look at: the taker while it calls or discards, the winner as it gathers, else the one to play.</summary>
    private bool IsInTheLight => Table.CurrentGameState switch
    {
        GameManagerScript.State.BET or GameManagerScript.State.ECART when Table.IsGameStarted => m_seat.IsTaker,
        GameManagerScript.State.GAME when Table.CurrentGameSubState == GameManagerScript.GameSubState.PLI_END =>
            Table.Players[Table.CurrentPliLeaderIndex] == m_seat,
        _ => m_hasTurn,
    };

    public void SetVisible(bool isVisible)
    {
        m_chair.Active = m_voice.Active = isVisible;
        m_hand?.Active = isVisible;
    }

    public void SetPlayer(TarotPlayer player, bool withSeasonRank)
    {
        Badge.SetName(player.Name);
        Badge.SetAvatar(player.VeskData);
        if (withSeasonRank)
        {
            Badge.DisplaySeasonRank(player.SeasonRank);
        }
    }

    public void SetSelected(bool isSelected) => m_hasTurn = isSelected;

    public void SetToken(SeatToken token, bool isShown)
    {
        if (isShown)
        {
            Badge.TokensTable.Show(token, Table.CalledKing);
        }
        else
        {
            Badge.TokensTable.Remove(token);
        }
    }

    public void SetStatus(string status, float? seconds) => Bubble.SetStatus(status, seconds);

    public void ClearStatus() => Bubble.ClearStatus();

    public void VisuallyPlayCard(Card card, int cardOrder)
    {
        if (m_hand?.Find(card) is { } held)
        {
            Played.Throw(card, cardOrder, held.ScreenPosition, m_hand.Scale);
        }
        else
        {
            Played.Throw(card, cardOrder, Spot);
        }
    }

    public void SendPlayCardTo(int visualIndex) => Played.SendTo(m_felt.Seats[visualIndex].Spot);

    public void HideCard() => Played.Hide();

    protected override void OnUpdate() => Badge.IsSelected = IsInTheLight;

    // From the seat's point to the middle of the bubble's room, whose near edge just clears the badge.
    private static Vector2 BubbleOffset(Anchor facing, bool isPerson) => (isPerson, facing.Y) switch
    {
        (true, _) => new Vector2(308, 0),
        (_, 0) => new Vector2(facing.X * 280, 36),
        _ => new Vector2(0, -238),
    };
}
