namespace TarotVesk.Frontend;

/// <summary>
/// Tells of endorsements received from other players, and then of the level that they changed. It stops above the menu's
/// bottom row, so that the objectives badge stays in sight.
/// </summary>
public sealed class EndorsementNotificationPanel() : Toast(hiddenY: -700, visibleY: -300)
{
    public Label NotificationLabel { get; } = new Paragraph();

    public Label EndorsementLevelLabel { get; } = new("", Theme.Button);

    public void SetupAndShow(int newEndorsementCount, int endorsementLevel, int previousLevel)
    {
        if (newEndorsementCount > 0)
        {
            Announce(Localization.Format("EndorsementReceivedNotification", newEndorsementCount), previousLevel);
        }

        if (endorsementLevel > previousLevel)
        {
            Announce(Localization.Format("EndorsementNewLevelUpNotification", endorsementLevel), endorsementLevel);
        }
        else if (endorsementLevel < previousLevel)
        {
            Announce(Localization.Format("EndorsementNewLevelDownNotification", previousLevel - endorsementLevel), endorsementLevel);
        }
    }

    protected override Widget BuildContent() => new Row(Theme.Gap)
    {
        new Sprite("badges/Endorsement") { EndorsementLevelLabel }.Sized(96, 96),
        NotificationLabel.FromLeft().Filling(Axes.X),
    };

    private void Announce(string text, int level) =>
        Announce(() => (NotificationLabel.Text, EndorsementLevelLabel.Text) = (text, $"{level}"));
}
