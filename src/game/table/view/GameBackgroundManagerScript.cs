namespace TarotVesk.Table;

/// <summary>The felt: green, or red with an emblem for a ranked game. It stretches, so that its oval follows the seats.</summary>
public sealed class GameBackgroundManagerScript : Backdrop
{
    private const string ClassicBackgroundSprite = "table/ClassicBackground";
    private const string RankedBackgroundSprite = "table/RankedBackground";

    public GameBackgroundManagerScript()
    {
        bool isRanked = GameConfiguration.Current.GameType == GameConfiguration.GAME_TYPE.ONLINE_RANKED;
        SpriteName = isRanked ? RankedBackgroundSprite : ClassicBackgroundSprite;
        Fit = Fit.Stretch;
        Add(RankedLogo).Active = isRanked;
    }

    public Sprite RankedLogo { get; } = new("table/RankedLogo") { Name = nameof(RankedLogo), Position = TableLayout.Middle };
}
