/*
 * Lays a coin and a label side by side, the coin scaled to the label's text size.
 */
using System.Globalization;

namespace TarotVesk.Frontend;

/// <summary>A coin and a number of tokens.</summary>
public sealed class TokenAmount : Row
{
    public TokenAmount(int? amount = null, TextStyle? style = null)
        : base(Theme.SmallGap)
    {
        Label = new Label("", style ?? Theme.Strong.In(Theme.Brass));
        AddRange([new Sprite("ui/Coin") { Width = Label.Style.Size * 1.3f }, Label]);
        Show(amount);
    }

    public Label Label { get; }

    /// <summary>
    /// Null empties the text but leaves the coin in view, while 0 is written as "0".
    /// </summary>
    public void Show(int? amount) => Label.Text = amount?.ToString(CultureInfo.InvariantCulture) ?? "";
}
