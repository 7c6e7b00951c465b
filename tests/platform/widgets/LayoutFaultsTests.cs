using System.Text.RegularExpressions;

namespace TarotVesk.Platform.Tests;

// The gallery's check on a small panel of two buttons and a text, one of them moved where a mistake would put it, or the
// whole panel put away beyond the window's edge.
public sealed class LayoutFaultsTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData("nothing", 0, 0, "")]
    [InlineData("Pay", 120, 0, "Button Pay runs out of its panel Box")]
    [InlineData("Pay", 0, -60, "Button Pay runs out of its panel Box")]
    [InlineData("Pay", -130, 0, "Button Cancel and Button Pay lie on one another")]
    [InlineData("Panel", 820, 0, "Button Pay runs out of the window")]
    [InlineData("Pay", 2000, 0, "Button Pay runs out of the window")]
    [InlineData("Pay", 0, -900, "Button Pay runs out of the window")]
    [InlineData("Panel", 3000, 0, "")]
    [InlineData("Title", 0, 60, "the text \"Confirm\" runs out of its panel Box")]
    public void A_button_or_a_text_out_of_its_panel_or_the_window_and_buttons_on_one_another_are_faults_unless_the_panel_waits_beyond_the_edge(
        string moved, float x, float y, string fault)
    {
        var title = new Label("Confirm", new TextStyle(36, FontWeight.Bold, Color.White));
        Button cancel = Named(new Button { Width = 200, Height = 80 }, "Cancel"), pay = Named(new Button { Width = 200, Height = 80 }, "Pay");
        var panel = new Box(Color.Black) { Padding = 40, Children = [new Column(20) { title, new Row(20) { cancel, pay } }] };
        m_app.Show(panel);

        Widget shifted = moved switch { "Pay" => pay, "Panel" => panel, "Title" => title, _ => new Widget() };
        shifted.Position = new Vector2(x, y);
        m_app.Step();

        // Without the places that each fault gives.
        IEnumerable<string> faults = LayoutFaults.Of(m_app).Select(found => Regex.Replace(found, @" \([^)]*\)-\([^)]*\)", ""));
        Assert.Equal(fault.Length == 0 ? [] : [fault], faults);
    }

    private static Button Named(Button button, string name)
    {
        button.Name = name;
        return button;
    }
}
