/*
 * Drives the avatar editor by tapping its cells and checks what is worn, paid for, saved and
 * uploaded. Most tests enter through OpenEditor, which expects the main menu, and read the marked
 * cells through Selected. Results are then read from the player's avatar, often after a restart so
 * that they come from storage. One test edits a computer player from the options screen instead,
 * and checks that the human player's avatar is left alone.
 */
using static TarotVesk.Competitions.TournoiManagerScript;
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Tests;

public sealed class AvatarEditorTests : IDisposable
{
    private static readonly TournamentTrophy GOLD = new(TournamentTrophy.CLASS.GOLD, COMPETITION.DEPARTEMENTAL, "33");
    private static readonly TournamentTrophy SILVER = new(TournamentTrophy.CLASS.SILVER, COMPETITION.DEPARTEMENTAL, "33");

    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    private static VeskPlayer Player => VeskPlayer.Current;

    /// <summary>
    /// Comparing the whole array also proves that no second cell is marked.
    /// </summary>
    private string[] Selected => [.. m_app.All<AvatarEditorCell>().Where(cell => cell.IsSelected).Select(cell => cell.Name)];

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Each_category_changes_its_own_part_and_colour_and_leaving_saves_them()
    {
        (string Category, int Part, int? Color)[] choices =
        [
            ("Face", 1, 3), ("Eyes", 6, 2), ("Nose", 8, null), ("Mouth", 4, 1), ("Hair", 7, 10),
            ("Brows", 5, 11), ("Ears", 3, null), ("FaceHair", 2, 6), ("Glass", 0, null),
        ];
        OpenEditor();
        foreach ((string category, int part, int? color) in choices)
        {
            m_app.Tap($"{category}Category").Tap($"{category}_{part}");
            Assert.Equal([$"{category}_{part}"], Selected);
            // Categories without colours have null here, and their swatches are left alone.
            if (color is not null)
            {
                m_app.Tap($"Color_{color}");
                Assert.Equal(color, m_app.All<VeskAvatarEditorColorItemScript>().Single(swatch => swatch.IsSelected).ColorIndex);
            }
        }

        m_app.Back().Run(1).Restart();
        // The choices are saved in a fixed order, not in the order tapped: Face 1,3, Eyes 6,2,
        // Nose 8, Brows 5,11, Mouth 4,1, Ears 3, Hair 7,10 and Glass 0, with FaceHair 2,6 after
        // the three 255s.
        Assert.Equal("1,3,6,2,8,5,11,4,1,3,7,10,0,255,255,255,2,6,0,", Player.Avatar.ToSaveString());
        Assert.Equal([AchievementManager.IDS.AVATAR_EDIT], Player.UnlockedAchievements);
        // Nine categories were changed, yet leaving the editor sends one upload.
        Assert.Single(m_app.Network.Sent("updateUser"));
    }

    [Fact]
    public void Looking_around_changes_nothing_even_when_items_are_hidden()
    {
        // With two items hidden before it, the worn hair's index is the position of one that is not paid for.
        Player.Avatar.HairIndex = 7;
        PlayerItemsData[AvatarPartCategory.Hair][0].IsHidden = PlayerItemsData[AvatarPartCategory.Hair][1].IsHidden = true;
        string before = Player.Avatar.ToSaveString();

        OpenEditor().Tap("HairCategory");
        // Hair_7 now sits at position 5, so the mark must follow the item's index and not its
        // place in the list.
        Assert.Equal(["Hair_7"], Selected);
        Assert.False(m_app.Shows("Hair_0"));
        m_app.Tap("GlassCategory");
        Assert.Equal(["RemoveItem"], Selected);
        // Glass_1 is tried on and then undone by the reset, so leaving with AvatarEditorDone has
        // nothing to save.
        m_app.Tap("Glass_1").Tap("AvatarEditorReset").Tap("HairCategory").Tap("BadgeCategory").Tap("AvatarEditorDone").Run(1);

        Assert.Equal(before, Player.Avatar.ToSaveString());
        Assert.Empty(Player.UnlockedAchievements);
    }

    [Fact]
    public void An_item_is_worn_only_once_it_is_paid_for_and_a_purchase_outlives_a_crash()
    {
        // Exactly the price of Item_0, so one purchase brings the balance to 0.
        Player.ReplaceTokens(500);
        OpenEditor().Tap("ItemCategory").Tap("Item_0").Tap("NoButton");
        Assert.Equal(500, Player.TokensCount);

        m_app.Network.IsDead = true;
        m_app.Tap("Item_0").Tap("YesButton");
        // Buying an item does not put it on; that takes another tap.
        Assert.Equal(["RemoveItem"], Selected);
        Assert.False(m_app.Find<VeskAvatarEditorCategoryItemScript>("Item_0").PriceObject.Active);

        m_app.Tap("Item_1").Tap("YesButton");
        Assert.True(m_app.ShowsText(Localization.Get("NotEnoughTokens")));
        Assert.Equal(["RemoveItem"], Selected);

        m_app.Network.IsDead = false;
        // Restarts with the editor still open, so the purchase survives only if it was stored when
        // made. Its upload goes out now that the network is back.
        m_app.Restart().ReachMainMenu();
        Assert.Equal((0, "5-0,"), (Player.TokensCount, Player.UnlockedItemsString));
        Assert.Single(m_app.Network.Sent("updateUserProgress"));
    }

    [Fact]
    public void A_won_trophy_is_worn_and_taken_off()
    {
        Player.WonTrophies = [GOLD, SILVER];
        Player.WearNewBadge();
        OpenEditor().Tap("BadgeCategory");
        // Of the two trophies, WearNewBadge put on the last in the list.
        Assert.Equal([$"Trophy_{SILVER.ToSaveString()}"], Selected);

        m_app.Tap($"Trophy_{GOLD.ToSaveString()}").Tap("AvatarEditorDone");
        Assert.Equal(GOLD, GetTrophyBadgeTrophy(Player.Avatar.BadgeIndex!.Value, Player.Avatar.BadgeColorIndex!.Value));

        m_app.Tap("Portrait").Tap("BadgeCategory").Tap("RemoveItem").Tap("AvatarEditorDone");
        // Taking the badge off clears its index but leaves the colour index at the gold trophy's
        // class.
        Assert.Equal((null, (byte)GOLD.Class), (Player.Avatar.BadgeIndex, Player.Avatar.BadgeColorIndex));
    }

    [Fact]
    public void A_computer_player_is_edited_in_the_settings_and_gets_none_of_the_trophies()
    {
        // The human player owns a trophy, so an empty badge list below shows that computer players
        // are not offered it.
        Player.UnlockTrophy(GOLD);
        string own = Player.Avatar.ToSaveString();
        // A copy, so that changing the expected entry does not touch the settings themselves.
        string[] expected = [.. Settings.TarotPlayersAvatars];
        // Avatar3 on the options screen is index 2 here.
        VeskPlayerAvatar third = FromString(expected[2]);
        (third.HairIndex, third.SkinColorIndex) = (null, 5);
        expected[2] = third.ToSaveString();

        m_app.Tap("Options").Tap("Avatar3").Tap("Color_5").Tap("HairCategory").Tap("RemoveItem").Tap("BadgeCategory");
        // RemoveItem is the one cell on offer, with no trophy beside it.
        Assert.IsType<RemoveItemCell>(Assert.Single(m_app.All<AvatarEditorCell>()));
        m_app.Tap("Back").Run(1).Restart().ReachMainMenu();

        Assert.Equal(expected, Settings.TarotPlayersAvatars);
        Assert.Equal(own, Player.Avatar.ToSaveString());
        Assert.Empty(Player.UnlockedAchievements);
    }

    private TestApp OpenEditor() => m_app.Tap("HallOfFame").Tap("Portrait");
}
