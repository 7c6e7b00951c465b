namespace TarotVesk.Monetization;

/// <summary>
/// The rewarded video: a short film of our own, in which a hand is dealt on the table's felt and the reward's coins spill out
/// around it. Closed before its end it earns nothing.
/// </summary>
public sealed class RewardedVideoPanel : Component, IKeyPanel
{
    public const float SECONDS = 8;

    private const float CARD_ZOOM = 0.72f;
    private const float FAN_STEP = 150;
    private const float FAN_DEGREES = 9;

    private const float COIN_SIZE = 72;
    private const float COINS_FROM = 4.6f;

    // Where the coins land around the fan, clear of the cards, the logo and the tagline.
    private static readonly Vector2[] CoinSpots =
        [new(-470, 150), new(480, 130), new(-540, -20), new(530, -40), new(-440, -190), new(450, -200)];

    private static readonly Card[] Hand =
        [Card.Petit, new Card(Card.COLOR.COEUR, Card.VALUE.ROI), new Card(Card.COLOR.PIC, Card.VALUE.DAME), new Card(Card.COLOR.EXCUSE, Card.EXCUSE), Card.le21];

    private readonly Sprite m_logo = new("ui/Logo");
    private readonly Widget m_table = new() { Fill = Axes.Both };
    private readonly Label m_tagline = new Heading("AdVideoTagline");
    private readonly ProgressBar m_progress = new(Theme.Sunken, Theme.Brass) { Fill = Axes.X, Height = 16 };
    private readonly Label m_countdown = new Caption();
    private readonly TextButton m_continue = new("AdVideoContinue", emphasis: Emphasis.Main);
    private readonly IconButton m_close = new("Close") { Name = "AdVideoClose" };
    private Action? m_onFinished;
    private Action? m_onClosed;
    private float m_elapsed;

    public RewardedVideoPanel() => (Name, Fill, Depth, Active) = (nameof(RewardedVideoPanel), Axes.Both, Layer.COVER, false);

    /// <summary>True once the film has run to its end.</summary>
    public bool IsFinished => m_elapsed >= SECONDS;

    public void Play(Action onFinished, Action onClosed)
    {
        (m_onFinished, m_onClosed, m_elapsed) = (onFinished, onClosed, 0);
        Active = true;
        m_continue.Active = false;
        m_close.Clicked = m_continue.Clicked = Close;
        StartFilm();
        ShowProgress();
    }

    /// <summary>The back key closes the video, as its close button does; Enter goes on once the reward is earned.</summary>
    public bool AnswerKey(Key key)
    {
        if (key == Key.Back || (key == Key.Enter && m_continue.Active))
        {
            Close();
        }

        return true;
    }

    protected override Widget Build() => new Widget
    {
        // A video covers the whole window: nothing of the game shows through.
        new Veil { Color = Theme.Sunken },
        new SafeArea
        {
            new Column(Theme.Gap)
            {
                new Box(Theme.Felt, Theme.Corner)
                {
                    BottomColor = Theme.FeltEdge,
                    Border = Theme.PanelBorder,
                    ClipsChildren = true,
                    Children =
                    [
                        new Sprite("table/ClassicBackground") { Fill = Axes.Both, IsFloating = true, Fit = Fit.Cover },
                        m_logo.Sized(height: 180).FloatingAt(Anchor.Top, y: -56),
                        m_table,
                        m_tagline.FloatingAt(Anchor.Bottom, y: 40),
                        m_close.FloatingAt(Anchor.TopRight, -Theme.Gap, -Theme.Gap),
                    ],
                }.Sized(1280, 720),
                new Column(Theme.MediumGap) { m_progress, m_countdown }.Sized(width: 1280),
                m_continue,
            },
        }.Filling(),
    }.Filling();

    protected override void OnUpdate()
    {
        if (m_onClosed is null || IsFinished)
        {
            return;
        }

        m_elapsed += Time.Delta;
        if (IsFinished)
        {
            m_continue.Active = true;
            Action? finished = m_onFinished;
            m_onFinished = null;
            finished?.Invoke();
        }

        ShowProgress();
    }

    private void StartFilm()
    {
        m_table.DestroyChildren();
        m_logo.StopTweens();
        (m_logo.Alpha, m_logo.Scale, m_tagline.Alpha) = (0, 0.6f, 0);
        m_logo.FadeTo(1, 0.8f);
        m_logo.ScaleTo(1, 1.2f).Eased(Ease.Out);
        for (int index = 0; index < Hand.Length; index++)
        {
            float place = index - ((Hand.Length - 1) / 2f);
            var card = new CardScript(Hand[index]) { Zoom = CARD_ZOOM, Position = new Vector2(0, -500), Alpha = 0 };
            m_table.Add(card.At(Anchor.Center));
            float delay = 1.5f + (index * 0.6f);
            card.FadeTo(1, 0.2f).Delayed(delay);
            card.MoveTo(new Vector2(place * FAN_STEP, -30 - (Math.Abs(place) * 16)), 0.5f).Delayed(delay).Eased(Ease.Out);
            card.RotateTo(-place * FAN_DEGREES, 0.5f).Delayed(delay);
        }

        foreach ((int index, Vector2 spot) in CoinSpots.Index())
        {
            var coin = new Sprite("ui/Coin") { Width = COIN_SIZE, Height = COIN_SIZE, Position = new Vector2(0, -30), Alpha = 0, Scale = 0.4f };
            m_table.Add(coin.At(Anchor.Center));
            float delay = COINS_FROM + (index * 0.12f);
            coin.FadeTo(1, 0.15f).Delayed(delay);
            coin.MoveTo(spot, 0.6f).Delayed(delay).Eased(Ease.Out);
            coin.ScaleTo(1, 0.6f).Delayed(delay).Eased(Ease.Out);
            coin.RotateTo(spot.X < 0 ? -20 : 20, 0.6f).Delayed(delay);
        }

        m_tagline.FadeTo(1, 0.8f).Delayed(5.5f);
    }

    private void ShowProgress()
    {
        m_progress.Value = m_elapsed / SECONDS;
        m_countdown.Text = IsFinished
            ? Localization.Get("AdVideoRewardEarned")
            : Localization.Format("AdVideoRewardIn", (int)MathF.Ceiling(SECONDS - m_elapsed));
    }

    private void Close()
    {
        Active = false;
        m_table.DestroyChildren();
        Action? closed = m_onClosed;
        (m_onFinished, m_onClosed) = (null, null);
        closed?.Invoke();
    }
}
