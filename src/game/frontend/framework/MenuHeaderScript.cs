namespace TarotVesk.Frontend;

/// <summary>The title at the top of the menu, which slides in and out with the screens.</summary>
public sealed class MenuHeaderScript : Component
{
    // Clear of the back button on one side and of the token counter on the other.
    private const float SIDE_MARGIN = 320;

    public MenuHeaderScript() =>
        (Anchor, Height, Margin, Alpha) = (Anchor.Top, Theme.HeaderHeight, Insets.Symmetric(SIDE_MARGIN), 0);

    public Label HeaderLabel { get; } = new Title();

    public float HeaderPositionY => 0;

    public float HiddenPositionY => Theme.HeaderHeight;

    public void SetupAndShow(string headerString)
    {
        VeskDebug.Log("Show header " + headerString);
        Active = true;
        HeaderLabel.Text = headerString;
        this.MoveYTo(HeaderPositionY, 0.3f);
        this.FadeTo(1, 0.3f);
    }

    public void Hide()
    {
        this.MoveYTo(HiddenPositionY, 0.2f);
        this.FadeTo(0, 0.2f);
        VeskDebug.Log("hide header");
    }

    protected override Widget Build() => HeaderLabel;

    protected override void OnFirstFrame() => Y = HiddenPositionY;
}
