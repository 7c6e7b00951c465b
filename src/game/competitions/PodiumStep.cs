namespace TarotVesk.Competitions;

/// <summary>One step of a podium: the better the place, counted from 1, the higher it stands.</summary>
public sealed class PodiumStep : Box
{
    private const float LOWEST_HEIGHT = 152;
    private const float RISE_PER_PLACE = 40;

    public PodiumStep(int place, Widget inscription)
        : base(Theme.Raised, Theme.Corner)
    {
        Fill = Axes.X;
        Height = LOWEST_HEIGHT + (RISE_PER_PLACE * Math.Max(PlaceMedal.LAST_PLACE + 1 - place, 0));
        (BottomColor, Padding) = (Theme.Sunken, Theme.MediumGap);
        Border = new Border(place == 1 ? Theme.Brass : Theme.Outline, 2);
        Add(inscription);
    }
}
