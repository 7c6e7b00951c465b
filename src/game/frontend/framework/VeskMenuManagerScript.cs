namespace TarotVesk.Frontend;

/// <summary>Leads from screen to screen.</summary>
public class VeskMenuManagerScript
{
    /// <summary>English for those who speak it, French for everybody else.</summary>
    public static void ChooseLanguage() =>
        Localization.Language = Device.SystemLanguage == Localization.ENGLISH ? Localization.ENGLISH : Localization.FRENCH;
}
