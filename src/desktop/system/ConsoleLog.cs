namespace TarotVesk.Desktop;

/// <summary>The log, on the standard streams.</summary>
internal sealed class ConsoleLog : ILog
{
    private string? m_lastFault;

    public void Info(string line) => Console.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine(line);

    public void Fault(Exception exception)
    {
        // A fault in a per-frame hook comes back thirty times a second.
        string fault = exception.ToString();
        if (fault != m_lastFault)
        {
            Error(m_lastFault = fault);
        }
    }
}
