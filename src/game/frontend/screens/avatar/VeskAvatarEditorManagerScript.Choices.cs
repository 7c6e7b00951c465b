/*
 * Fills the editor with the cells and colours of one category and turns clicks on them into
 * changes of CurrentAvatar. SetupCurrentCategory rebuilds the table and the palette, while
 * ShowCurrentAvatar only refreshes what is already there and so runs after each change. Clicks go
 * through Change, except on a locked item, which leads to the question whether to buy it. Buying
 * only unlocks the item; another click puts it on.
 */
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Frontend;

// The cells and colours of the open category. Which of them is marked is read from the avatar, so looking changes nothing.
public sealed partial class VeskAvatarEditorManagerScript
{
    private const float TABLE_WIDTH = 888;
    private const float LARGEST_CELL = 248;

    // An empty showcase says why, and how to fill it.
    private readonly Widget m_noBadgeNote = new Column(Theme.MediumGap)
    {
        new Sprite("tiles/Trophies").Sized(264, 208),
        new Paragraph("AvatarEditorNoBadge").FillingUpTo(TABLE_WIDTH - 160),
    }.WithMargin(new Insets(Top: Theme.Gap));

    public AvatarPartCategory CurrentCategory { get; private set; }

    public ScrollView CategoryItemsScrollView { get; } = new();

    public Grid CategoryItemsTable { get; } = new(gap: Theme.MediumGap) { CentersLastRow = true };

    public Row CategoryColorsGrid { get; } = new(gap: 2);

    private AvatarFeature Feature => AvatarFeature.Of(CurrentCategory);

    /// <summary>The fewer the cells, the larger they are.</summary>
    private static int ColumnsFor(int cells) => cells switch
    {
        <= 6 => 3,
        <= 8 => 4,
        <= 15 => 5,
        _ => 6,
    };

    private void SetupCurrentCategory(AvatarPartCategory category)
    {
        // This has to come first, because MakeCells and Feature both depend on the current
        // category.
        CurrentCategory = category;
        CategoryNameLabel.Text = Localization.Get($"{category}");

        // MakeCells creates new widgets each time it is enumerated. The list fixes one set, which
        // is counted first and then added.
        List<AvatarEditorCell> cells = [.. MakeCells()];
        int columns = ColumnsFor(cells.Count);
        // A row holds one gap fewer than it has cells, so one gap is added before the division and
        // taken off each share. With a gap of 24, four columns give (888 + 24) / 4 - 24 = 204, and
        // 4 * 204 + 3 * 24 is 888 again. Three columns would give 280, which is cut to 248.
        float side = Math.Min(LARGEST_CELL, ((TABLE_WIDTH + CategoryItemsTable.Gap) / columns) - CategoryItemsTable.Gap);
        CategoryItemsTable.Columns = columns;
        CategoryItemsTable.DestroyChildren();
        CategoryItemsTable.AddRange(cells.Select(cell => cell.Sized(side, side)));
        // Trophies are counted and not cells, since the cell for going without is in the table
        // even when nothing was won.
        m_noBadgeNote.Active = category == AvatarPartCategory.Badge && !cells.OfType<VeskAvatarEditorTrophyItemScript>().Any();

        SetupColorPalette(Feature.Colors?.Shades ?? []);
        ShowCurrentAvatar();
        CategoryItemsScrollView.Offset = 0;
    }

    private IEnumerable<AvatarEditorCell> MakeCells()
    {
        // The index is taken before hidden items are filtered out, because SetCurrentItem looks
        // the item up in the full list. If the second of four is hidden, the cells carry 0, 2 and
        // 3.
        foreach ((int index, VeskPlayerItem item) in PlayerItemsData[CurrentCategory].Index().Where(entry => !entry.Item.IsHidden))
        {
            yield return new VeskAvatarEditorCategoryItemScript(item, (byte)index, SetCurrentItem);
        }

        if (CurrentCategory == AvatarPartCategory.Badge && IsOwnAvatar)
        {
            foreach (TournamentTrophy trophy in Player.WonTrophies)
            {
                yield return new VeskAvatarEditorTrophyItemScript(trophy, SetBadge);
            }
        }

        if (Feature.TakeOff is not null)
        {
            yield return new RemoveItemCell(Feature, RemoveCurrentItem);
        }
    }

    private void SetupColorPalette(IReadOnlyList<Color> colors)
    {
        CategoryColorsGrid.Active = colors.Count > 0;
        CategoryColorsGrid.DestroyChildren();
        CategoryColorsGrid.AddRange(colors.Select((color, index) => new VeskAvatarEditorColorItemScript((byte)index, color, SetColor)));
    }

    private void ShowCurrentAvatar()
    {
        AvatarRenderer.Setup(CurrentAvatar);
        foreach (AvatarEditorCell cell in CategoryItemsTable.OfType<AvatarEditorCell>())
        {
            cell.Show(CurrentAvatar);
        }

        foreach (VeskAvatarEditorColorItemScript swatch in CategoryColorsGrid.OfType<VeskAvatarEditorColorItemScript>())
        {
            // Without a palette the right side is null, which equals no index.
            swatch.IsSelected = swatch.ColorIndex == Feature.Colors?.Chosen(CurrentAvatar);
        }
    }

    private void SetCurrentItem(byte index)
    {
        VeskPlayerItem item = PlayerItemsData[CurrentCategory][index];
        if (item.IsLocked)
        {
            string question = Localization.Format("BuyForXTokens", item.UnlockPrice);
            Manager.ShowMessage(question, VeskMessageBoxScript.ActionType.YesNo, () => HandleBuyItem(item));
        }
        else
        {
            Change(avatar => Feature.Wear(avatar, index));
        }
    }

    /// <summary>
    /// Feature.Wear would set the index alone, but a trophy's badge also needs the colour that
    /// comes from its class.
    /// </summary>
    private void SetBadge(TournamentTrophy trophy) =>
        Change(avatar => (avatar.BadgeIndex, avatar.BadgeColorIndex) = ((byte)GetTrophyBadgeIndex(trophy), (byte)trophy.Class));

    private void RemoveCurrentItem() => Change(avatar => Feature.TakeOff?.Invoke(avatar));

    private void SetColor(byte index) => Change(avatar => Feature.Colors?.Choose(avatar, index));

    private void HandleBuyItem(VeskPlayerItem item)
    {
        Manager.HideMessage();
        if (!Player.TryBuyItem(item))
        {
            Manager.NotEnoughTokens();
            return;
        }

        // The refresh lets the item's cell notice that it is no longer locked: it then drops its
        // price and plays its sparks.
        ShowCurrentAvatar();
        Manager.PlaySound(Rng.Pick(VeskCoinCounterScript.TokensSounds));
    }
}
