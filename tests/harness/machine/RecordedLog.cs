/*
 * Keeps log lines, errors and faults in separate lists, and rethrows the first fault with its own
 * stack trace.
 */
using System.Runtime.ExceptionServices;

namespace TarotVesk.Harness;

/// <summary>Keeps the log for a test to read.</summary>
public sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public List<Exception> Faults { get; } = [];

    public void Info(string line) => Lines.Add(line);

    public void Error(string line) => Errors.Add(line);

    public void Fault(Exception exception) => Faults.Add(exception);

    public void ThrowFirstFault()
    {
        if (Faults is [Exception first, ..])
        {
            // Emptied before the throw, so a later check, as on disposal, does not raise these
            // faults again.
            Faults.Clear();
            ExceptionDispatchInfo.Throw(first);
        }
    }
}
