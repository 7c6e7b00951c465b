using System.Globalization;

namespace TarotVesk.Table;

/// <summary>How the score panels write their figures.</summary>
public static class ScoreTexts
{
    /// <summary>Card points, with their half only when there is one, and a comma for it in French.</summary>
    public static string Points(float points) =>
        points.ToString(CultureInfo.InvariantCulture).Replace(".", Localization.Get("DecimalMark"), StringComparison.Ordinal);

    public static string Signed(int score) => score.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    /// <summary>"Donne 2 sur 5", or "Donne 2" in a game without a limit.</summary>
    public static string Round(int number) => GameConfiguration.Current.GameLimit is > 0 and int limit
        ? Localization.Format("RoundOutOf", number, limit)
        : Localization.Format("RoundNumber", number);
}
