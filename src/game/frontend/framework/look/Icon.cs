namespace TarotVesk.Frontend;

/// <summary>One of the white pictures of assets/svg/icons, tinted.</summary>
public class Icon : Sprite
{
    public Icon(string name, Color? tint = null, float size = 48)
        : base(SpriteOf(name))
    {
        Tint = tint ?? Theme.Text;
        Width = Height = size;
    }

    public static string SpriteOf(string name) => $"icons/{name}";
}
