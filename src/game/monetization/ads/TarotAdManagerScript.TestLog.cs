namespace TarotVesk.Monetization;

// In test mode the tester reads every line of the log in the menu's message box, one line to each box.
public sealed partial class TarotAdManagerScript
{
    private Queue<string>? m_logMessages;

    public void TestLog(string message)
    {
        if (!IsTestMode)
        {
            return;
        }

        m_logMessages ??= new Queue<string>();
        m_logMessages.Enqueue(message);
        if (VeskMenuManagerScript.Instance is { MessageBox.Active: false })
        {
            ShowEnqueuedMessage();
        }
    }

    /// <summary>At the table there is no menu box: the lines wait for the next one.</summary>
    public void ShowEnqueuedMessage()
    {
        if (VeskMenuManagerScript.Instance is not { } menu)
        {
            return;
        }

        if (m_logMessages is null || !m_logMessages.TryDequeue(out string? line))
        {
            menu.HideMessage();
            return;
        }

        menu.ShowMessage(line, VeskMessageBoxScript.ActionType.Ok, ShowEnqueuedMessage);
    }
}
