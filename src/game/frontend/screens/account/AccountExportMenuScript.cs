/*
 * Presents the account's export identifier and leads to the panel that sets or edits its secret
 * code. On arrival the texts are filled from the current profile; if the identifier is missing, it
 * is requested from the service, stored in the profile and shown by a second call of SetupScreen.
 * The backup is sent only once an identifier is present, either straight on arrival or at the end
 * of HandleExportId. SetupScreen reads everything from the profile, so it has to run after each
 * change made there.
 */
namespace TarotVesk.Frontend;

/// <summary>Shows the identifier under which the account can be restored elsewhere, and sets the code that protects it.</summary>
public sealed class AccountExportMenuScript() : TarotMenuScreen(Menus.ACCOUNT_EXPORT)
{
    private readonly AccountBackup m_backup = new();

    public SecretCodeInputPanelScript SecretCodePanel { get; } = new();

    public Label UserIdLabel { get; } = new("", Theme.Title.In(Theme.Brass) with { Size = 88 });

    public Label ExplanationLabel { get; } = new Paragraph();

    public TextButton SecretCodeButton { get; } = new(null, emphasis: Emphasis.Main, icon: "Key") { Name = nameof(SecretCodeButton) };

    private static VeskPlayer Player => VeskPlayer.Current;

    protected override Widget Build() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Row(Theme.LargeGap)
            {
                new Sprite("tiles/Private"),
                new Column(Theme.SmallGap)
                {
                    new Strong("AccountExportId"),
                    new Box(Theme.Sunken, Theme.Corner) { UserIdLabel }.Sized(560, 144),
                },
            },
            ExplanationLabel.Sized(height: 160),
            SecretCodeButton.With(button => button.Clicked = SetupExportCode),
            new Divider().WithMargin(new Insets(Top: Theme.MediumGap)),
            m_backup,
        }.Filling(Axes.X),
    }.Sized(width: 1120);

    protected override void VeskStart() => AddOverlay(SecretCodePanel);

    protected override void OnNavigatedTo()
    {
        ShowHeader("AccountExportTitle");
        AnalyticManager.ViewAccountExport();
        SetupScreen();
        if (string.IsNullOrEmpty(Player.ExportId))
        {
            RetrieveId();
        }
        else
        {
            m_backup.Send();
        }
    }

    private void RetrieveId()
    {
        // This method is also the Retry action of the error box, so that box has to be closed
        // before the request is repeated.
        Manager.HideMessage();
        Manager.ShowLoad();
        Manager.Service.GetExportId(Player.Id, HandleExportId);
    }

    private void HandleExportId(UserExportIdResponse? response)
    {
        // The person has left meanwhile: the overlay is no longer ours, and "Cancel" would go back from another screen.
        if (!Active)
        {
            return;
        }

        if (string.IsNullOrEmpty(response?.exportId))
        {
            // No response and an empty identifier end up here alike. The loading panel is left on:
            // Retry asks for it again, and GiveUp takes it down.
            Manager.MessageBox.SetupAndShow(
                Localization.Get("UnknowError"), Localization.Get("Retry"), Localization.Get("Cancel"), RetrieveId, GiveUp);
            return;
        }

        // The identifier must be in the profile before SetupScreen runs, since the label is filled
        // from there and not from the response.
        Player.ExportId = response.exportId;
        VeskPlayer.Save();
        SetupScreen();
        Manager.HideLoad();
        m_backup.Send();
    }

    private void GiveUp()
    {
        Manager.HideMessage();
        Manager.HideLoad();
        Manager.GoBack();
    }

    private void SetupScreen()
    {
        UserIdLabel.Text = Player.ExportId ?? "";
        SecretCodeButton.Text = Localization.Get(Player.SecretCodeExist ? "AccountExportEditCode" : "AccountExportSetupCode");
        ExplanationLabel.Text = Localization.Get(Player.SecretCodeExist ? "AccountMigrationTextCode" : "AccountMigrationTextNoCode");
    }

    private void SetupExportCode() => SecretCodePanel.SetupAndShow(
        Player.SecretCodeExist ? SecretCodeInputPanelScript.mode.EDITION : SecretCodeInputPanelScript.mode.CREATION,
        UpdateButtonLabelAfterCodeCreation);

    /// <summary>
    /// In the two modes used here the panel calls this only after the service has accepted the
    /// code, so a refused one never reaches the profile.
    /// </summary>
    private void UpdateButtonLabelAfterCodeCreation(string codeHash)
    {
        Player.SetSecretCode(codeHash);
        VeskPlayer.Save();
        SetupScreen();
    }
}
