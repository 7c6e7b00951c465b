/*
 * Sends taps, drags, wheel turns and keys through a blank test app and checks which widget
 * answers. Buttons, the field and the key panels write to one shared list, m_clicks, so a test
 * reads from it both who answered and in what order. Steps within a test build on one another, so
 * their order matters.
 */
namespace TarotVesk.Platform.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();
    private readonly List<string> m_clicks = [];

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_click_goes_by_panel_then_by_depth_and_must_end_where_it_began()
    {
        Button top = Target("top").AtDepth(1);
        // The second panel is shown over the first, so depth 99 in the first does not help: depth
        // only counts between widgets of the same panel.
        m_app.Show(new Widget { new Widget { Target("deep but in a lower panel").AtDepth(99) }, new Widget { top, Target("under") } });

        // The tap clicks "top". The drag starts on it but ends 500 units away, well off a button
        // 100 wide, so it adds nothing.
        m_app.TapAt(Vector2.Zero).Drag(Vector2.Zero, new Vector2(500, 0));
        // A disabled button still catches the tap and nothing is clicked. Only when it stops
        // accepting input, below, does the tap reach "under".
        top.IsEnabled = false;
        m_app.TapAt(Vector2.Zero);
        top.AcceptsInput = false;
        m_app.TapAt(Vector2.Zero);
        Assert.Equal(["top", "under"], m_clicks);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_without_clicking_and_hides_what_is_outside_it()
    {
        ScrollView list = m_app.Show(new ScrollView { new Column { Children = [.. Enumerable.Range(0, 20).Select(row => Target($"{row}"))] } });
        list.Height = 300;
        // Twenty rows of 100 units in a list 300 high leave three in view, and the rest cannot be
        // clicked.
        Assert.Equal(["0", "1", "2"], m_app.Clickables().Select(row => row.Name));

        m_app.Drag(new Vector2(0, -100), Vector2.Zero, new Vector2(0, 100)).Run(1);
        Assert.True(list.Offset >= 200);
        // The wheel turns far more than the list is long, so it must stop at the end, with the
        // last three rows in view.
        m_app.Wheel(list, -100).Run(1);
        Assert.Equal(["17", "18", "19"], m_app.Clickables().Select(row => row.Name));
        Assert.Empty(m_clicks);
    }

    [Fact]
    public void A_field_edits_at_its_caret_takes_accents_and_pasted_text_and_goes_deaf_under_a_veil()
    {
        Field field = m_app.Show(new Field("Ok") { CharacterLimit = 8, Accepts = letter => letter != ',', Submitted = () => m_clicks.Add("sent") });
        m_app.Device.Clipboard = " d,i\ne et plus ";

        // "lox" becomes "lo", then "É" goes in front, its letter and accent joined into one. The
        // paste loses its leading space, comma and line break, and is cut at the limit of eight:
        // "Élo" plus "die e".
        m_app.Tap(field).Type("lox").Press(Key.Backspace).Press(Key.Home).Type("E\u0301").Press(Key.End).Press(Key.Paste).Press(Key.Enter);
        Assert.Equal("Élodie e", field.Text);

        m_app.Show(new Veil());
        m_app.Press(Key.Backspace).Press(Key.Enter);
        Assert.Equal("Élodie e", field.Text);
        Assert.Equal(["sent"], m_clicks);
    }

    // Keys as a desktop's fields take them: "Shift+Left" selects as it goes, "Ctrl+Backspace" erases a word, 'text' is typed.
    [Theory]
    [InlineData("ab", "SelectAll 'Novice'", "Novice")]
    [InlineData("Jean Pierre", "Ctrl+Backspace", "Jean ")]
    [InlineData("Jean Pierre ", "Ctrl+Backspace Ctrl+Backspace 'Marie'", "Marie")]
    [InlineData("Jean Pierre", "Ctrl+Left 'X' Home Ctrl+Delete", " XPierre")]
    [InlineData("abcdef", "Home Shift+Right Shift+Right Delete End Shift+Left Backspace", "cde")]
    [InlineData("abcdef", "Shift+Home Right 'x'", "abcdefx")]
    [InlineData("abcdef", "Left Shift+Home Cut End Paste Paste", "fabcdeabcde")]
    [InlineData("Léa", "SelectAll Copy End '-' Paste", "Léa-Léa")]
    public void A_field_takes_the_desktops_editing_keys(string text, string keys, string expected)
    {
        Field field = m_app.Show(new Field("Ok") { Text = text });
        // Puts the caret at the end, wherever the tap left it, so each case starts from the same
        // place.
        m_app.Tap(field).Press(Key.End);
        // Steps are separated by spaces, so a quoted text cannot contain one.
        foreach (string step in keys.Split(' '))
        {
            if (step.StartsWith('\''))
            {
                m_app.Type(step.Trim('\''));
                continue;
            }

            // The last part is the key and those before it are held. Thus "Shift+Home" after
            // "Left" in "abcdef" selects "abcde", which Cut removes, and two pastes after the "f"
            // give "fabcdeabcde".
            string[] chord = step.Split('+');
            KeyModifiers held = chord[..^1]
                .Aggregate(KeyModifiers.None, (all, name) => all | (name == "Ctrl" ? KeyModifiers.Control : KeyModifiers.Shift));
            m_app.Press(Enum.Parse<Key>(chord[^1]), held);
        }

        Assert.Equal(expected, field.Text);
    }

    // A screen with its script, which draws nothing, and two panels over it; no panel hands a key on. Each step: what changes,
    // the key, and who was offered it, front to back, up to the one that kept it.
    [Fact]
    public void A_key_goes_to_what_is_in_front_first_and_to_the_screens_script_last_and_nothing_covered_or_inactive_gets_it()
    {
        var top = new KeyPanel("top", m_clicks, keeps: false) { Depth = 2 };
        var beneath = new KeyPanel("beneath", m_clicks, keeps: true) { Depth = 1 };
        var script = new KeyScript(m_clicks);
        var cover = new Veil { Depth = 3, Active = false };
        m_app.Show(new Widget { beneath, script, top, cover }.Filling());
        (Action Change, Key Key, string[] Offered)[] story =
        [
            (() => { }, Key.Enter, ["top Enter", "beneath Enter"]),
            (() => beneath.Active = false, Key.Back, ["top Back", "script Back"]),
            (() => script.Active = false, Key.Back, ["top Back"]),
            (() => (script.Active, cover.Active) = (true, true), Key.Enter, []),
            (() => top.Add(cover), Key.Back, ["top Back", "script Back"]),
        ];

        // Changes carry over: beneath stays inactive from the second step on, so the script gets
        // what top hands on. In the last step the veil has become a child of top and no longer
        // covers it.
        foreach ((Action change, Key key, string[] offered) in story)
        {
            change();
            m_clicks.Clear();
            m_app.Press(key);
            Assert.Equal(offered, m_clicks);
        }
    }

    private Button Target(string name) => new Button(() => m_clicks.Add(name)).Named(name).Sized(100, 100);

    private sealed class KeyPanel(string name, List<string> offers, bool keeps) : Widget, IKeyPanel
    {
        /// <summary>
        /// Notes the offer before answering. Returning true keeps the key, so nobody further back
        /// is offered it.
        /// </summary>
        public bool AnswerKey(Key key)
        {
            offers.Add($"{name} {key}");
            return keeps;
        }
    }

    private sealed class KeyScript(List<string> offers) : SceneObject, IKeyPanel
    {
        public bool AnswerKey(Key key)
        {
            offers.Add($"script {key}");
            return true;
        }
    }
}
