using System.Globalization;

namespace TarotVesk.Monetization;

/// <summary>
/// The main menu's bubble for the maker's other games. The feed comes from the game's server at most every few days and is
/// kept in the preferences; one game is picked by priority, slides in with its picture, and gives way to another after a while.
/// </summary>
public sealed partial class VeskGetMoreGamesScript : Component
{
    public const string LAST_CHECK_SAVE = "VeskGMGLastCheck";
    public const string DATA_SAVE = "VeskGMGData";

    private const float SHOW_SECONDS = 0.6f;
    private const float HIDE_SECONDS = 0.5f;
    private const float SWITCH_SECONDS = 1.2f;
    private const float PULSE_SECONDS = 2;
    private const int ANDROID = (int)VeskCoreHelper.PLATFORMS.ANDROID;
    private const int LOWEST_PRIORITY = 4;

    private DateTime m_lastCheck = DateTime.MinValue;
    private float m_toggleGameTimer = -1;
    private float m_startPosition;
    private float m_hiddenPosition;

    public VeskGetMoreGamesScript() => Name = "MoreGames";

    /// <summary>The game server's feed unless another is given; asked when it is fetched, once the server is known.</summary>
    public string Source { get => field ?? RunSettings.PromotionFeed; init; }

    public int CheckFrequencyInDays { get; init; } = 5;

    public string LocalGameName { get; init; } = "Tarot Vesk";

    public float ToggleGamePeriodInSec { get; init; } = 12;

    public Vector2 CornerMargin { get; init; } = new(0, 0);

    public float GameScale { get; init; } = 1.04f;

    public TextureView GamePicture { get; } = new() { Width = 112, Height = 112, Fit = Fit.Contain };

    public Label MoreGamesLabel { get; } = new Label("", Theme.Small) { Wraps = true, Fill = Axes.X, Align = TextAlign.Left };

    public ThemedButton ContentPanel { get; private set; } = null!;

    /// <summary>The part of the bubble that fades in once it has arrived.</summary>
    public Widget BubbleAlphaTween { get; } = new Icon("Forward", Theme.Brass, 32);

    public List<DisplayedGame> MoreGames { get; private set; } = [];

    public DisplayedGame? CurrentGame { get; private set; }

    public void Init()
    {
        m_toggleGameTimer = -1;
        if (m_lastCheck == DateTime.MinValue)
        {
            LoadData();
        }

        if ((Time.Now - m_lastCheck).TotalDays > CheckFrequencyInDays)
        {
            GetData();
        }
        else if (CurrentGame is not null)
        {
            (ContentPanel.Active, BubbleAlphaTween.Active) = (false, false);
            SwitchGame();
        }
        else
        {
            DisplayGame();
        }
    }

    public void Hide()
    {
        m_toggleGameTimer = -1;
        ContentPanel.StopTweens();
        ContentPanel.MoveXTo(m_hiddenPosition, HIDE_SECONDS);
    }

    /// <summary>Opens the store page of the game shown, when it is a web address.</summary>
    public void MoreGamesClick()
    {
        if (CurrentGame is { } game && Http.IsWebAddress(game.StoreUrl))
        {
            Device.OpenUrl(game.StoreUrl);
        }
    }

    protected override Widget Build() => ContentPanel = new ThemedButton(MoreGamesClick)
    {
        Name = "MoreGamesBubble",
        Width = 380,
        Padding = Theme.MediumGap,
        Shadow = 12,
        Children =
        [
            new Row(Theme.MediumGap) { GamePicture, MoreGamesLabel, BubbleAlphaTween }.Filling(Axes.X),
        ],
    };

    protected override void OnFirstFrame()
    {
        m_startPosition = CornerMargin.X;
        m_hiddenPosition = m_startPosition - ContentPanel.Width!.Value - Theme.LargeGap;
        ContentPanel.Active = false;
    }

    protected override void OnUpdate()
    {
        if (m_toggleGameTimer >= 0 && CurrentGame is not null)
        {
            m_toggleGameTimer += Time.Delta;
            if (m_toggleGameTimer >= ToggleGamePeriodInSec)
            {
                SwitchGame();
            }
        }
    }

    private void GetData() => Http.Get(this, Source, reply => reply.Error is null ? GamesCollection.Read(reply.Body) : null, feed =>
    {
        MoreGamesLabel.Text = Localization.Language == Localization.ENGLISH ? "More games" : "Plus de jeux";
        if (feed is not { Games.Count: > 0 })
        {
            return;
        }

        MoreGames = Promotable(feed);
        m_lastCheck = Time.Now;
        SaveData();
        DisplayGame();
    });

    /// <summary>The Android entries of the other games whose links lead to the web, each once.</summary>
    private List<DisplayedGame> Promotable(GamesCollection feed)
    {
        bool isEnglish = Localization.Language == Localization.ENGLISH;
        var games = new List<DisplayedGame>();
        foreach (GamesCollection.Game game in feed.Games.Where(game => game.Platforms.Count > 0 && game.Title != LocalGameName))
        {
            foreach (GamesCollection.Platform platform in game.Platforms.Where(platform => platform.Id == ANDROID && Http.IsWebAddress(platform.Link)))
            {
                Keep(games, new DisplayedGame
                {
                    Name = game.Title,
                    Text = isEnglish ? game.Text.en : game.Text.fr,
                    PictureUrl = game.PictureUri,
                    Priority = game.Priority,
                    StoreUrl = platform.Link,
                });
            }
        }

        return games;
    }

    private static void Keep(List<DisplayedGame> games, DisplayedGame game)
    {
        if (!games.Exists(kept => kept.IsSameAs(game)))
        {
            games.Add(game);
        }
    }

    /// <summary>Any game of priority 0 shuts out the others; below, each level holds the choice with a chance of one half.</summary>
    private DisplayedGame? GetGameToDisplay()
    {
        if (MoreGames.Count == 0)
        {
            return null;
        }

        DisplayedGame candidate = MoreGames[0];
        for (int priority = 0; priority <= LOWEST_PRIORITY; priority++)
        {
            List<DisplayedGame> level = MoreGames.FindAll(game => game.Priority == priority);
            if (level.Count == 0)
            {
                continue;
            }

            // The current game is drawn again only when it is alone at its level.
            List<DisplayedGame> others = level.Count >= 2 ? level.FindAll(game => game != CurrentGame) : level;
            candidate = Rng.Pick(others.Count > 0 ? others : level);
            if (priority == 0 || (Rng.Range(0, 2) == 1 && candidate != CurrentGame))
            {
                break;
            }
        }

        return candidate;
    }

    private void DisplayGame()
    {
        if (CurrentGame?.Picture is not null)
        {
            ContentPanel.Active = true;
            ContentPanel.StopTweens();
            (ContentPanel.X, ContentPanel.Scale, BubbleAlphaTween.Active) = (m_hiddenPosition, 1, false);
            ContentPanel.MoveXTo(m_startPosition, SHOW_SECONDS).Eased(Ease.Out).Then(Arrived);
            return;
        }

        CurrentGame = GetGameToDisplay();
        if (CurrentGame is { } game)
        {
            MoreGamesLabel.Text = game.Text;
            LoadPicture(game);
        }
    }

    private void Arrived()
    {
        ContentPanel.ScaleTo(GameScale, PULSE_SECONDS / 2).BackAndForth();
        BubbleAlphaTween.Active = true;
        BubbleAlphaTween.Alpha = 0;
        BubbleAlphaTween.FadeTo(1, SHOW_SECONDS);
        m_toggleGameTimer = 0;
    }

    /// <summary>The picture belongs to the game it was asked for; it is shown only if that game is still the current one.</summary>
    private void LoadPicture(DisplayedGame game)
    {
        if (!IsActiveInScene)
        {
            return;
        }

        Http.GetPicture(this, game.PictureUrl, picture =>
        {
            if (picture is null)
            {
                return;
            }

            game.Picture = picture;
            if (game == CurrentGame)
            {
                GamePicture.Texture = picture;
                DisplayGame();
            }
        });
    }

    private void SwitchGame()
    {
        m_toggleGameTimer = -1;
        BubbleAlphaTween.Active = false;
        ContentPanel.StopTweens();
        ContentPanel.Scale = 1;
        ContentPanel.MoveXTo(m_hiddenPosition, SWITCH_SECONDS).Then(() =>
        {
            if (GetGameToDisplay() is not { } next)
            {
                return;
            }

            CurrentGame = next;
            MoreGamesLabel.Text = next.Text;
            if (next.Picture is null)
            {
                LoadPicture(next);
            }
            else
            {
                GamePicture.Texture = next.Picture;
                DisplayGame();
            }
        });
    }
}
