namespace TarotVesk.Table;

/// <summary>What stands for a seat on the felt: a portrait, a name on a plate that lights up on its turn, and its tokens.</summary>
public abstract class SeatBadge : Component
{
    public Label NameLabel { get; } = new Strong();
    public AvatarRendererScript AvatarImageRenderer { get; } = new() { Name = "SeatPortrait" };
    public SeatTokens TokensTable { get; } = new();

    public bool IsSelected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowSelection();
            }
        }
    }

    protected Box NamePlate { get; } = new(Theme.Panel, Theme.Target) { Shadow = 6, Name = "SeatPlate" };

    public void SetName(string name) => NameLabel.Text = name;

    public void SetAvatar(VeskPlayer data) => AvatarImageRenderer.Setup(data);

    public void DisplaySeasonRank(int rank) => AvatarImageRenderer.DisplaySeasonRank(rank);

    protected virtual void ShowSelection()
    {
        NamePlate.Color = IsSelected ? Theme.Brass : Theme.Panel;
        NameLabel.Color = IsSelected ? Theme.TextOnBrass : Theme.Text;
    }
}
