/*
 * Takes two pictures from one blank app. Shoot opens the menu manager on a Sampler, whose Build
 * returns the widget tree seen in the first picture. The loading display, the message box and the
 * share address are then asked for over that same menu, so the second picture depends on the calls
 * made before it.
 */
namespace Workbench;

/// <summary>The shared widgets in their states, and the menu's own panels.</summary>
internal sealed class ThemeAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        using TestApp app = camera.Blank();
        VeskMenuManagerScript menu = app.Show(new VeskMenuManagerScript(new Sampler(), []));
        camera.Save(app, "theme-widgets");

        menu.ShowLoad();
        menu.ShowMessage(Localization.Get("CopiedToClipboard"), VeskMessageBoxScript.ActionType.YesNo, null);
        VeskNativeEssentialsScript.Instance.ShowShareUrl("Tarot Vesk", "", "");
        camera.Save(app, "theme-message-box");
    }

    private sealed class Sampler : VeskMenuPanelScript
    {
        /// <summary>
        /// States that a still picture would not reach by itself are set while building: a disabled
        /// button, a switch turned on, a focused field and a bar filled to 0.6. The labels reuse
        /// text keys such as CopiedToClipboard as sample words.
        /// </summary>
        protected override Widget Build() => new Row(Theme.Gap)
        {
            new Tile("Solo", "Continue", "CopiedToClipboard", null, Emphasis.Main).Sized(Tile.NARROW),
            new Tile("Online", "Retry", "CopiedToClipboard", null).Sized(Tile.NARROW),
            new Panel
            {
                new Column(Theme.MediumGap)
                {
                    new Row(Theme.Gap) { new Heading("Continue"), new TokenAmount(2000), new Spinner(48) },
                    new Row(Theme.Gap) { new TextButton("Cancel") { IsEnabled = false }, new TextButton("Ok", null, Emphasis.Main) },
                    new Row(Theme.Gap) { new TextButton("Retry", icon: "Refresh").Compact(), new IconButton("Gear") },
                    new Choice(["Yes", "No", "Cancel"], _ => { }),
                    new Switch("Yes") { IsOn = true },
                    new Switch("No"),
                    new Field("Continue") { Text = "Élodie" }.With(field => field.Focus()),
                    new ProgressBar(Theme.Sunken, Theme.Brass) { Value = 0.6f, Height = 24, Fill = Axes.X },
                    new Divider(),
                    new Plate { new Caption("CopiedToClipboard") },
                },
            },
        };
    }
}
