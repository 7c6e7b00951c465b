namespace TarotVesk.Monetization;

/// <summary>
/// The hidden panel for trying rewarded videos on a real machine. While it is open the advertising manager is in test mode,
/// so that each of its log lines also shows in the menu's message box.
/// </summary>
public sealed class VeskMediationTestScript : Widget, IKeyPanel
{
    private static VeskMediationTestScript? _instance;

    public VeskMediationTestScript()
    {
        (Name, Fill, Depth) = ("MediationTest", Axes.Both, Layer.OVERLAY);
        Add(new Widget
        {
            new Veil(),
            new Panel
            {
                new Column(Theme.Gap)
                {
                    new Heading("AdTestTitle"),
                    new Caption("AdTestText"),
                    new Row(Theme.Gap)
                    {
                        NetworkButton(1, Network1_Reward),
                        NetworkButton(2, Network2_Reward),
                        NetworkButton(3, Network3_Reward),
                    },
                    new TextButton("Close", Close, Emphasis.Main).Named("CloseMediationTest"),
                },
            },
        }.Filling().Hidden());
    }

    /// <summary>The registered panel; this creates none.</summary>
    public static VeskMediationTestScript? Instance => _instance.IfAlive();

    private Widget Content => (Widget)Children[0];

    /// <summary>While it is open, the back key closes it as its close button does, and Enter presses that button too.</summary>
    public bool AnswerKey(Key key)
    {
        if (!Content.Active)
        {
            return false;
        }

        if (key is Key.Back or Key.Enter)
        {
            Close();
        }

        return true;
    }

    public void Show()
    {
        Content.Active = true;
        TarotAdManagerScript.IsTestMode = true;
    }

    public void Close()
    {
        TarotAdManagerScript.IsTestMode = false;
        Content.Active = false;
    }

    public void Network1_Reward() => TarotAdManagerScript.Instance.TestRewardedNetwork();

    public void Network2_Reward() => TarotAdManagerScript.Instance.TestRewardedNetwork();

    public void Network3_Reward() => TarotAdManagerScript.Instance.TestRewardedNetwork();

    private static TextButton NetworkButton(int network, Action test) =>
        new TextButton(null, test).Named($"Network{network}").With(button => button.Text = Localization.Format("AdTestNetwork", network));

    protected override void OnCreate()
    {
        if (Instance is { } registered && registered != this)
        {
            Destroy();
            return;
        }

        _instance = this;
    }
}
