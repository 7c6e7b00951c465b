namespace TarotVesk.Frontend;

/// <summary>A screen of this game's menu, known by its value of <see cref="Menus"/>.</summary>
public abstract class TarotMenuScreen : VeskMenuPanelScript
{
    protected TarotMenuScreen(Menus menu) => TarotMenuManagerScript.MenuNames[menu] = Name;

    protected TarotMenuManagerScript Manager => (TarotMenuManagerScript)Parent!;

    protected static void NavigateTo(Menus menu) => TarotMenuManagerScript.NavigateTo(menu);

    protected void ShowHeader(string titleKey) => Manager.SetupAndShowHeader(Localization.Get(titleKey));
}
