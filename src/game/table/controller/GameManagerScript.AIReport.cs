namespace TarotVesk.Table;

// The mail by which the person can report a computer player's bad move, with the round's trace.
public sealed partial class GameManagerScript
{
    private const string REPORTED_PLATFORM = "Android";

    public void SendAIReport() => Ask(Localization.Get("AIDebugQuestion"), "Ok", "Cancel", ProcessAIReportMail);

    private static void ProcessAIReportMail()
    {
        string subject = $"{Localization.Get("AIDeugTitle")} [{REPORTED_PLATFORM} {AppInfo.Version} ({Person.ShortId2})]";
        string trace = IADebug.Report.Replace(IADebug.LINE_BREAK, "\n");
        Device.OpenMail(RunSettings.SupportAddress, subject, $"{Localization.Get("AIDebugMailBody")}\n{trace}");
    }
}
