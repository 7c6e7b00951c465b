/*
 * Builds one podium place once, with its medal and step, then lets Setup fill in or empty the
 * winner as often as needed. The avatar and the silhouette share a box, and just one of them is
 * active after Setup.
 */
namespace TarotVesk.Competitions;

/// <summary>One place of last season's podium: who stands on it, if anybody, and their gains.</summary>
public sealed class SeasonWinnerSpot : Column
{
    private readonly AvatarRendererScript m_avatar = new();
    private readonly Icon m_silhouette = new("Person", Theme.Outline, size: 112);

    public SeasonWinnerSpot(int place)
        : base(Theme.MediumGap)
    {
        (Width, Anchor) = (360, Anchor.Bottom);
        // First place gets its portrait a quarter larger than the others.
        Add(new Box(Theme.Sunken, AvatarRendererScript.SIZE) { m_silhouette, m_avatar }
            .Sized(AvatarRendererScript.SIZE, AvatarRendererScript.SIZE)
            .Zoomed(place == 1 ? 1.25f : 1));
        Add(NameLabel);
        Add(new PodiumStep(place, new Column { new PlaceMedal(place).Zoomed(0.85f), GainsLabel }));
    }

    public Label NameLabel { get; } = new("", Theme.Button);

    public Label GainsLabel { get; } = new("", Theme.Button.In(Theme.Brass));

    public void Setup(SeasonWinner? winner)
    {
        // A null avatar brings up the silhouette, even for a winner who has a name.
        VeskPlayerAvatar? avatar = VeskPlayerAvatar.TryFromString(winner?.avatar);
        m_avatar.Setup(avatar);
        (m_avatar.Active, m_silhouette.Active) = (avatar is not null, avatar is null);
        NameLabel.Text = winner is null ? Localization.Get("LastSeasonNobody") : winner.name ?? "";
        NameLabel.Color = winner is null ? Theme.QuietText : Theme.Text;
        // A null winner leaves this empty, as null interpolates to no text.
        GainsLabel.Text = $"{winner?.gains}";
    }
}
