namespace TarotVesk.Frontend;

// The first frame of a menu scene makes its start screen alone, so that the window's first picture waits for nothing else;
// the other screens are made in the frames that follow, as many as fit in a share of each. The start screen is shown once
// they all are, so that wherever it leads the screen is there, unless it says that it waits for them itself.
public partial class VeskMenuManagerScript
{
    // A quarter of a frame of the menu's 30 a second: the screens' first-frame hooks, the splash's fading in and the drawing take the rest.
    private static readonly TimeSpan MakingShare = TimeSpan.FromMilliseconds(8);

    private readonly Queue<Func<VeskMenuPanelScript>> m_unmade;
    private bool m_isStartAwaitingScreens;

    /// <summary>True until every screen of the scene has been made and has registered.</summary>
    public bool IsMakingScreens => m_unmade.Count > 0;

    /// <summary>
    /// At least one screen a frame, each where it would have stood had all been made with the scene: after the ones made
    /// before it. It wakes there, and registers and deactivates in its first-frame hook, before the frame is drawn. Another
    /// is begun only where one as slow as the slowest made in this frame would still end within the share, so that the two
    /// heaviest screens, made one after the other, never share a frame.
    /// </summary>
    private void MakeSomeScreens()
    {
        // The first picture waits for no other screen.
        if (Stage.IsBeforeScenesFirstPicture)
        {
            return;
        }

        TimeProvider clock = Machine.Current.Clock;
        long start = clock.GetTimestamp();
        TimeSpan slowest = TimeSpan.Zero;
        while (m_unmade.TryDequeue(out Func<VeskMenuPanelScript>? make))
        {
            long begun = clock.GetTimestamp();
            InsertBefore(HeaderBand, make());
            TimeSpan spent = clock.GetElapsedTime(begun);
            slowest = spent > slowest ? spent : slowest;
            if (clock.GetElapsedTime(start) + slowest >= MakingShare)
            {
                break;
            }
        }

        if (!IsMakingScreens && m_isStartAwaitingScreens)
        {
            m_isStartAwaitingScreens = false;
            ShowUpCurrentPanel();
        }
    }

    /// <summary>The start screen's first show, after its short delay; it waits for the last screen if need be.</summary>
    private void ShowStartPanel()
    {
        if (IsMakingScreens && StartPanel.ShowsAfterEveryScreen)
        {
            m_isStartAwaitingScreens = true;
            return;
        }

        ShowUpCurrentPanel();
    }
}
