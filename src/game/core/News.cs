namespace TarotVesk.Core;

/// <summary>A news item from the game server.</summary>
public sealed class News
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public string PictureUrl { get; set; } = "";
    public string Target { get; set; } = "";
    public string TargetLabel { get; set; } = "";
}
