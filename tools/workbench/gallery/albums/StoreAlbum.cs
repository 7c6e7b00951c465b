/*
 * Takes the store, the scratch ticket and the bubble each in an app of its own. Where a screen
 * depends on saved settings, on the player or on files of the test server, these are prepared
 * first and the app is restarted to pick them up. Scratch turns a number of rows into one long
 * pointer drag, and Picture makes a PNG from a sprite for the feed that ShootBubble writes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Workbench;

/// <summary>The token store with its sheet and offer, a scratch ticket as it is uncovered, and the bubble for other games.</summary>
internal sealed class StoreAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        ShootStore(camera);
        ShootTicket(camera);
        ShootBubble(camera);
    }

    private static void ShootStore(Camera camera)
    {
        using TestApp app = camera.Launch();
        app.CreatePlayer().RunUntil(() => TarotAdManagerScript.Instance.IsRewardedAdAvailable, 10);
        camera.Save(app.Tap("TokenCounter"), "store");
        camera.Save(app.Tap("BuyPack3"), "store-purchase-sheet");
        camera.Save(app.Tap("StoreSheetDecline"), "store-purchase-failed");
        camera.Save(app.Tap("SingleButton").Tap("CloseStore"), "store-welcome-offer", settleSeconds: 1);
        camera.Save(app.Tap("BuyOffer").Tap("StoreSheetPay"), "store-thanks");

        // Silenced before the restart, so that the new session does not hear from the store at
        // all.
        app.Store.IsSilent = true;
        app.Restart().ReachMainMenu();
        camera.Save(app.Tap("TokenCounter"), "store-waiting", settleSeconds: 1);
        // Settling for the whole timeout, on top of the second already spent on the waiting
        // picture, carries the store past its limit.
        camera.Save(app, "store-unavailable", settleSeconds: VeskCoinStoreManagerScript.TIMEOUT_DELAY);
    }

    private static void ShootTicket(Camera camera)
    {
        using TestApp app = camera.Launch();
        app.CreatePlayer();
        Settings.LaunchCount = 5;
        // Both the settings and the player are saved, as the restart would otherwise lose the
        // launch count and the two tickets.
        Settings.Save();
        VeskPlayer.Current.TicketToScratch = 2;
        VeskPlayer.Save();
        camera.Save(app.Restart().ReachMainMenu(), "ticket-button");

        app.Tap("ScratchTicketButton");
        VeskGrattagePanelScript ticket = TarotMenuManagerScript.TarotInstance!.Children.OfType<MainMenuScript>().Single().ScratchPanel;
        camera.Save(app, "ticket-before");
        Scratch(app, ticket.Cards[0].ScratchManager, rows: 14);
        // Six rows uncover only the top of the second card, so the half-way picture shows one card
        // scratched, one begun and one untouched. The later call with 14 rows starts again from
        // the top.
        Scratch(app, ticket.Cards[1].ScratchManager, rows: 6);
        camera.Save(app, "ticket-half");
        Scratch(app, ticket.Cards[1].ScratchManager, rows: 14);
        Scratch(app, ticket.Cards[2].ScratchManager, rows: 14);
        camera.Save(app, "ticket-after");
    }

    private static void ShootBubble(Camera camera)
    {
        TestApp app = camera.Machine();
        using (app)
        {
            app.Restart().CreatePlayer();
            // The feed names this picture by its address, so both files are written before the
            // restart that fetches them.
            app.World.Server.WriteFile("pictures/belote.png", Picture("tiles/Online"));
            app.World.Server.WriteFile("games.xml", """
                <GamesCollection><Games><Game>
                  <Title>Belote Vesk</Title>
                  <Text><fr>La belote entre amis, comme au café</fr><en>Belote with friends, as at the café</en></Text>
                  <Picture_Uri>http://localhost/pictures/belote.png</Picture_Uri>
                  <Priority>0</Priority>
                  <Platforms><Platform><Id>3</Id><Link>https://belote.example.org</Link></Platform></Platforms>
                </Game></Games></GamesCollection>
                """);
            Settings.LaunchCount = 2;
            Settings.Save();
            camera.Save(app.Restart().ReachMainMenu().RunUntil(() => app.CanTap("MoreGamesBubble")), "menu-more-games", settleSeconds: 1.5f);
        }
    }

    /// <summary>A sprite drawn alone, as the picture that a feed's game would bring.</summary>
    private static byte[] Picture(string sprite)
    {
        const int SIDE = 256;
        // The pixels are handed over as raw bytes, four for each pixel with straight alpha, so the
        // texture has to match the declared size and format: 256 × 256 × 4 = 262,144 bytes.
        Texture texture = Texture.FromSprite(sprite, SIDE, SIDE);
        using SKImage image = SKImage.FromPixelCopy(
            new SKImageInfo(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Drags the held pointer back and forth over the top rows of a cover.</summary>
    private static void Scratch(TestApp app, NewScratchScript cover, int rows)
    {
        var path = new List<Vector2>();
        for (int row = 0; row < rows; row++)
        {
            // Offsets are measured from the cover's centre with y pointing up. On a cover 360
            // high, row 0 lies at 168 and row 1 at 144; 14 rows reach 324 below the top edge.
            float y = (cover.Size.Y / 2) - 12 - (row * 24);
            for (int step = 0; step <= 10; step++)
            {
                // Odd rows run backwards so that each begins on the side where the last one ended.
                // At width 200, step 3 is at 60 in row 0 and at 140 in row 1, before half the
                // width is taken off.
                float x = (row % 2 == 0 ? step : 10 - step) * cover.Size.X / 10;
                path.Add(cover.ScreenPosition + new Vector2(x - (cover.Size.X / 2), y));
            }
        }

        app.Drag([.. path]);
    }
}
