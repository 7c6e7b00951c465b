/*
 * Shows the game settings and takes changes to them. ShowGameOptions copies the settings into the
 * controls on entry, and CommitToggles copies the switches back on leaving, just before the
 * settings are saved. A new switch therefore needs a line in both methods and a place in
 * BuildGameOptions.
 */
namespace TarotVesk.Frontend;

// The speed and the scale reach the settings at once; a switch keeps its value until the screen is left.
public sealed partial class OptionsMenuScript
{
    private const float SPEED_BUTTONS_WIDTH = 520;

    // By INTERFACE_SCALE, in the order that the button goes through them.
    private static readonly (string Label, float IconScale)[] SCALES = [("100%", 1), ("80%", 0.8f), ("60%", 0.6f), ("40%", 0.4f)];

    public Switch SoundToggle { get; } = new("OptionsSound");

    public Switch SortAfterDealToggle { get; } = new("OptionsSortAfterDeal");

    public Switch SortDescendingToggle { get; } = new("OptionsSortDescending");

    public Switch UseSimplecardsToggle { get; } = new("OptionsSimpleCards");

    /// <summary>On, the hand does not grow and shrink with the turn.</summary>
    public Switch CardZoomToggle { get; } = new("OptionsFixedHand");

    public Switch LiveScoreToggle { get; } = new("OptionsLiveScore");

    public Switch AIDebugToggle { get; } = new("OptionsAIDebug");

    /// <summary>
    /// The position of the button is cast to SPEED, so the three labels must stay in the order of
    /// the enum's values.
    /// </summary>
    public Choice SpeedButtons { get; } =
        new(["OptionsSlow", "OptionsMedium", "OptionsFast"], speed => Settings.GameSpeed = (Settings.SPEED)speed);

    public Icon InterfaceScaleButtonIconSprite { get; } = new("Cards", Theme.Brass, size: 56);

    public Label InterfaceScaleLabel { get; } = new Strong();

    /// <summary>
    /// The text fills the width that the control leaves free.
    /// </summary>
    private static Row Line(string key, Widget control) =>
        new Row(Theme.Gap) { new Paragraph(key).FromLeft().Filling(Axes.X), control }
            .Filling(Axes.X)
            .Padded(new Insets(Left: Theme.Gap));

    private Column BuildGameOptions() => new Column(Theme.MediumGap)
    {
        Line("OptionsSpeed", new Widget { SpeedButtons }.Sized(SPEED_BUTTONS_WIDTH)),
        Line("OptionsScale", BuildScaleButton()),
        new Spacer(),
        new Column(Theme.SmallGap)
        {
            SoundToggle,
            SortAfterDealToggle,
            SortDescendingToggle,
            UseSimplecardsToggle,
            CardZoomToggle,
            LiveScoreToggle,
            AIDebugToggle,
        }.Filling(Axes.X),
    }.Filling();

    private ThemedButton BuildScaleButton() => new ThemedButton(ToggleScale)
    {
        new Row(Theme.MediumGap) { InterfaceScaleButtonIconSprite, InterfaceScaleLabel.Sized(width: 96) },
    }.Named("Scale").Sized(240, Theme.Target);

    /// <summary>
    /// Runs on each entry, so the switches start from the stored values and not from what a
    /// previous visit left in them.
    /// </summary>
    private void ShowGameOptions()
    {
        SoundToggle.IsOn = Settings.IsSoundEnabled;
        SortAfterDealToggle.IsOn = Settings.SortCardsAfterDeal;
        SortDescendingToggle.IsOn = Settings.SortCardsDescending;
        UseSimplecardsToggle.IsOn = Settings.UseSimplifiedCards;
        // Both sides have the same sense: on means that automatic scaling is disabled, so nothing
        // is inverted here or in CommitToggles.
        CardZoomToggle.IsOn = Settings.IsCardsAutoScaleDisabled;
        LiveScoreToggle.IsOn = Settings.DisplayLiveScore;
        AIDebugToggle.IsOn = Settings.IsIADebugActivated;
        SpeedButtons.Chosen = (int)Settings.GameSpeed;
        ShowScale();
    }

    /// <summary>
    /// Called only once the player's name has been accepted; when a bad name cancels the leaving,
    /// the switches stay uncommitted.
    /// </summary>
    private void CommitToggles()
    {
        Settings.IsSoundEnabled = SoundToggle.IsOn;
        Settings.SortCardsAfterDeal = SortAfterDealToggle.IsOn;
        Settings.SortCardsDescending = SortDescendingToggle.IsOn;
        Settings.UseSimplifiedCards = UseSimplecardsToggle.IsOn;
        Settings.IsCardsAutoScaleDisabled = CardZoomToggle.IsOn;
        Settings.DisplayLiveScore = LiveScoreToggle.IsOn;
        Settings.IsIADebugActivated = AIDebugToggle.IsOn;
    }

    private void ToggleScale()
    {
        // Steps to the next scale and wraps round: with four entries, 0 becomes 1, and 3 becomes
        // (3 + 1) % 4 = 0, which is 100% again. The enum's values must therefore run from 0
        // without gaps and match SCALES in number. The change is written to storage with the other
        // settings on leaving.
        Settings.InterfaceScale = (Settings.INTERFACE_SCALE)(((int)Settings.InterfaceScale + 1) % SCALES.Length);
        ShowScale();
    }

    /// <summary>
    /// Sets the label and the icon's size from one entry, so the two cannot disagree. A stored
    /// value outside the table would throw here.
    /// </summary>
    private void ShowScale() =>
        (InterfaceScaleLabel.Text, InterfaceScaleButtonIconSprite.Scale) = SCALES[(int)Settings.InterfaceScale];
}
