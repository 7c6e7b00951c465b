namespace TarotVesk.Frontend;

/// <summary>A screen that cannot be left until the server has created the person's account.</summary>
public abstract class RegisteringScreen(Menus menu) : TarotMenuScreen(menu)
{
    private const float REQUEST_DELAY = 0.2f;

    /// <summary>The first try too.</summary>
    protected void RetryRegisterPlayerOnline()
    {
        Manager.HideMessage();
        Manager.ShowLoad();
        After(REQUEST_DELAY, RegisterPlayerOnline);
    }

    protected abstract void OnRegistered(ServiceUser user);

    private void RegisterPlayerOnline() =>
        Manager.Service.UserCreate(VeskPlayer.Current.Id, VeskPlayer.Current.Name, HandleOnlinePlayerRegistration);

    private void HandleOnlinePlayerRegistration(UserServiceResponse? userResponse)
    {
        if (userResponse?.user is { } user)
        {
            Manager.HideLoad();
            OnRegistered(user);
            return;
        }

        Manager.MessageBox.SetupAndShow(
            Localization.Get("RegisterOnlineError"), Localization.Get("Retry"), Localization.Get("Quit"), RetryRegisterPlayerOnline, Quit);
    }

    private void Quit() => Stage.Quit();
}
