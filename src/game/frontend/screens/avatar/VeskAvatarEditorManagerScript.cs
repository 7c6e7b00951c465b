/*
 * Edits the avatar of the person or of a computer player, as Session.AvatarToEdit says. On arrival
 * Setup copies the stored avatar into CurrentAvatar and opens the Face category; from then on
 * choices alter only that copy, through Change. Leaving the screen by any navigation saves the
 * copy, so the reset button is the way to drop changes. CategoryClick marks the tab and has the
 * table rebuilt for its category.
 */
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Frontend;

/// <summary>Changes the avatar of the person or of a computer player. It works on a copy, which is saved on leaving.</summary>
public sealed partial class VeskAvatarEditorManagerScript() : TarotMenuScreen(Menus.AVATAR_EDITOR)
{
    private const float BOUNCE_SCALE = 0.94f;

    /// <summary>All avatars stand before the same backdrop, so there is none to choose yet.</summary>
    private static readonly AvatarPartCategory[] WorkInProgressDisabledCategoryButtons = [AvatarPartCategory.Background];

    private readonly Label m_ownerName = new Heading();

    public VeskPlayerAvatar CurrentAvatar { get; private set; } = new();

    public AvatarRendererScript AvatarRenderer { get; } = new();

    public Row CategoriesGrid { get; } = new(Theme.SmallGap) { Fill = Axes.X };

    public Label CategoryNameLabel { get; } = new Heading();

    private static VeskPlayer Player => VeskPlayer.Current;

    /// <summary>
    /// Values below 1 stand for the person. Computer players count from 1, so a value of 3 leads to
    /// index 2 in the settings' arrays.
    /// </summary>
    private static bool IsOwnAvatar => Session.AvatarToEdit < 1;

    private static int ComputerPlayer => Session.AvatarToEdit - 1;

    private static VeskPlayerAvatar StoredAvatar => IsOwnAvatar ? Player.Avatar : FromString(Settings.TarotPlayersAvatars[ComputerPlayer]);

    public void Setup(VeskPlayerAvatar avatar)
    {
        // Copying through the bytes keeps the stored avatar as it was, which both the reset and
        // the comparison in SaveAvatar rely on.
        CurrentAvatar = new VeskPlayerAvatar(avatar.ToByteArray());
        CategoryClick(AvatarPartCategory.Face);
    }

    protected override Widget Build() => new Column(Theme.MediumGap)
    {
        CategoriesGrid,
        new Row(Theme.MediumGap)
        {
            new Panel
            {
                new Column(Theme.Gap)
                {
                    new Spacer(),
                    AvatarRenderer.Zoomed(1.55f),
                    m_ownerName,
                    new Spacer(),
                    new TextButton("AvatarEditorReset", ReinitialiseAvatarClick, icon: "Refresh").Compact().Filling(Axes.X),
                    new TextButton("AvatarEditorDone", Manager.GoBack, Emphasis.Main, icon: "Check").Filling(Axes.X),
                }.Filling(),
            }.Sized(width: 392).Filling(Axes.Y).Padded(Theme.Gap),
            new Panel
            {
                new Column(Theme.MediumGap)
                {
                    CategoryNameLabel,
                    m_noBadgeNote,
                    new Widget { CategoryItemsScrollView.Filling(Axes.X).With(view => view.Add(CategoryItemsTable)) }.Filling(),
                    CategoryColorsGrid,
                }.Filling(),
            }.Filling().Padded(Theme.Gap),
        }.Filling(),
    }.Sized(Theme.ContentWidth).Filling(Axes.Y);

    protected override void VeskStart()
    {
        // There is a tab for each value of the enum, so a new value also needs an entry in
        // AvatarFeature and a picture of the same name. Disabled categories get their tab too, but
        // it stays inactive.
        foreach (AvatarPartCategory category in Enum.GetValues<AvatarPartCategory>())
        {
            var button = new CategoryButton(category, () => CategoryClick(category));
            CategoriesGrid.Add(button).Active = !WorkInProgressDisabledCategoryButtons.Contains(category);
        }
    }

    protected override void OnNavigatedTo()
    {
        ShowHeader("AvatarEditorTitle");
        m_ownerName.Text = IsOwnAvatar ? Player.Name : Settings.TarotPlayersNames[ComputerPlayer];
        Setup(StoredAvatar);
        Manager.ShowTokenCounter();
        AnalyticManager.ViewAvatarEditor();
    }

    protected override void OnNavigateFrom(NavigationEvent navigation)
    {
        // This runs before the next screen can pick another avatar to edit, as the target is read
        // from the session at the moment of saving.
        SaveAvatar();
        Manager.HideTokenCounter();
    }

    /// <summary>
    /// Nothing is stored before the screen is left, so this returns to the avatar as it was on
    /// arrival, and to the Face category.
    /// </summary>
    private void ReinitialiseAvatarClick() => Setup(StoredAvatar);

    private void CategoryClick(AvatarPartCategory category)
    {
        foreach (CategoryButton button in CategoriesGrid.OfType<CategoryButton>())
        {
            button.Emphasis = button.Category == category ? Emphasis.Main : Emphasis.Plain;
        }

        SetupCurrentCategory(category);
    }

    /// <summary>Makes a change that the person asked for; the portrait answers with a little bounce.</summary>
    private void Change(Action<VeskPlayerAvatar> change)
    {
        // The avatar is changed first, because the refresh reads the portrait, the ticks and the
        // colours from it.
        change(CurrentAvatar);
        ShowCurrentAvatar();
        // The portrait jumps to 94 percent and then grows back to full size, going slightly beyond
        // it on the way.
        AvatarRenderer.Scale = BOUNCE_SCALE;
        AvatarRenderer.ScaleTo(1, 0.3f).Eased(Ease.Overshoot);
    }

    private void SaveAvatar()
    {
        string edited = CurrentAvatar.ToSaveString();
        if (!IsOwnAvatar)
        {
            // A computer player's avatar is written back without a comparison, and concerns the
            // settings alone.
            Settings.TarotPlayersAvatars[ComputerPlayer] = edited;
            Settings.Save();
        }
        else if (edited != Player.Avatar.ToSaveString())
        {
            Player.Avatar = FromString(edited);
            VeskPlayer.Save();
            Manager.UpdatePlayerOnline();
            AchievementManager.Unlock(AchievementManager.IDS.AVATAR_EDIT);
        }
    }

    /// <summary>The tab of a category, with its picture of assets/svg/editor.</summary>
    private sealed class CategoryButton : ThemedButton
    {
        private readonly Sprite m_picture;

        public CategoryButton(AvatarPartCategory category, Action clicked)
            : base(clicked)
        {
            (Category, Name, Fill, Height) = (category, $"{category}Category", Axes.X, 96);
            m_picture = Add(new Sprite($"editor/{category}").Sized(64, 64));
        }

        public AvatarPartCategory Category { get; }

        protected override void OnStateChanged()
        {
            base.OnStateChanged();
            // The picture takes its tint from Ink after the base has handled the new state, so it
            // follows the tab's emphasis.
            m_picture.Tint = Ink;
        }
    }
}
