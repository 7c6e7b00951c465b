/*
 * Uses one machine for the daily deal and another for the ads. ShootScreen leads a single player
 * through a first game, the next day's screen, a ranking filled on the server, the video, a lack
 * of tokens and a refused request. Each picture starts from the state left by the one before,
 * dialogs included, so a step cannot be moved without checking the taps after it.
 */
namespace Workbench;

/// <summary>The daily deal's screen in its states, and the advertising network's consent form and video.</summary>
internal sealed class DailyDealAlbum : IAlbum
{
    private static readonly string[] Names = ["Marguerite", "Léon", "Odette", "Jean-Baptiste", "Suzanne", "Gaston", "Inès"];

    public void Shoot(Camera camera)
    {
        ShootScreen(camera);
        ShootAds(camera);
    }

    private static void ShootScreen(Camera camera)
    {
        TestApp app = camera.Machine();
        using (app)
        {
            // Yesterday's game is the one that today's screen offers to watch.
            app.World.Server.WriteFile("tuning.json", """{ "IS_DAILY_DEAL_REPLAY_ON": true }""");
            app.Restart().CreatePlayer().Tap("Solo").Tap("DailyDeal").Tap("DailyDealPlay");
            new ScriptedPerson(app).PlayUntil("DailyDealResultPanel");
            camera.Save(app, "daily-result");
            app.World.Clock.Advance(TimeSpan.FromDays(1));
            app.Restart().ReachMainMenu().Tap("Solo");
            camera.Save(app.Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).Run(1), "daily-first-try");

            for (int rival = 0; rival < 11; rival++)
            {
                // Scores run from -120 to 280 in steps of 40, and names start over at rival-7. The
                // player's 95 then falls between rival-5's 80 and rival-6's 120, with rivals on
                // both sides.
                app.World.Server.Player($"rival-{rival}").Register(Names[rival % Names.Length]).PlayDailyDeal(40 * (rival - 3));
            }

            app.World.Server.Player(app.Device.Secret).PlayDailyDeal(95);
            // The deal was recorded straight on the server, without playing it in the app, so the
            // player's own date of last play has to be set to match.
            VeskPlayer.Current.LastDailyDealDate = TarotMenuManagerScript.TarotInstance!.ServerTime!.Value;
            app.World.Clock.Advance(TimeSpan.FromMinutes(5));
            camera.Save(app.Back().Tap("DailyDeal").WaitFor(Menus.DAILY_DEAL).Run(1), "daily-ranked");
            camera.Save(app.Tap("DailyDealPlayForAd").Run(2), "ad-video-playing", settleSeconds: 0.1f);
            camera.Save(app.Tap("AdVideoClose"), "daily-video-closed-early");
            VeskPlayer.Current.ReplaceTokens(50);
            camera.Save(app.Tap("SingleButton").Tap("DailyDealPlay"), "daily-not-enough-tokens");

            // The refusal is in place before the screen is left and entered again, so the new
            // visit meets the error.
            app.Network.Refuse(WebServiceManager.API_DAILY_SCORE_GET);
            app.World.Clock.Advance(TimeSpan.FromMinutes(5));
            camera.Save(app.Tap("SingleButton").Tap("CloseStore").Tap("CloseOffer").Back().Tap("DailyDeal").Run(1), "daily-error");
        }
    }

    private static void ShootAds(Camera camera)
    {
        TestApp app = camera.Machine();
        using (app)
        {
            app.Ads.IsConsentRequiredOverride = null;
            camera.Save(app.Restart().RunUntil(() => app.CanTap("AdsConsentAgree")), "ad-consent");
            app.Tap("AdsConsentAgree").CreatePlayer();
            TarotAdManagerScript.Instance.ShowRewardedAd(_ => { });
            // Runs 0.2 seconds past the video's length, so the picture shows its end.
            camera.Save(app.Run(RewardedVideoPanel.SECONDS + 0.2f), "ad-video-finished", settleSeconds: 0.1f);

            // The developers' panel, behind a name typed in the options.
            app.Tap("AdVideoClose");
            VeskMediationTestScript.Instance!.Show();
            camera.Save(app, "ad-test-panel").Tap("CloseMediationTest");
        }
    }
}
