/*
 * Asks for an export identifier and a secret code, has the service find the account, and writes it
 * into the current profile. RestoreClick checks the identifier's length and opens the code panel,
 * which hands the code's hash to HandleCode; from there RequestAccount sends both.
 * HandleAccountRestoration then decides by status: a message for wrong input, a question before an
 * existing account is overwritten, or TakeOver. After a takeover the way back is closed, and the
 * success message leads to the main menu.
 */
namespace TarotVesk.Frontend;

/// <summary>Brings an exported account to this machine, in place of the local profile.</summary>
public sealed class RestoreAccountMenuScript() : TarotMenuScreen(Menus.RESTORE_ACCOUNT)
{
    /// <summary>
    /// Identifier and hash are kept because they are needed after the first request: for its
    /// repetition with overwrite set, and for the profile in TakeOver.
    /// </summary>
    private string m_restoreId = "";
    private string m_codeHash = "";
    private bool m_isRestored;

    public Field InputBox { get; } = new("RestoreAccountPlaceholder") { Name = nameof(InputBox) };

    public SecretCodeInputPanelScript SecretCodeInput { get; } = new();

    /// <summary>The way back leads to the making of a new player, which must not be done over a restored one.</summary>
    public override bool AnswersBackKey => !m_isRestored && !Manager.LoadingPanel.Active;

    /// <summary>
    /// The length follows the default identifier, and it governs both the field's limit and the
    /// check in RestoreClick.
    /// </summary>
    private static int IdLength => VeskPlayer.DEFAULT_EXPORT_ID.Length;

    protected override Widget Build() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Sprite("tiles/Private"),
            new Paragraph("RestoreAccountText"),
            InputBox,
            new TextButton("RestoreAccountButton", RestoreClick, Emphasis.Main).Sized(InputBox.Width),
            new Divider().WithMargin(new Insets(Top: Theme.MediumGap)),
            new Caption("RestoreAccountWhere"),
        }.Filling(Axes.X),
    }.Sized(width: 1120);

    protected override void VeskStart()
    {
        (InputBox.CharacterLimit, InputBox.Submitted) = (IdLength, RestoreClick);
        AddOverlay(SecretCodeInput);
    }

    protected override void OnNavigatedTo()
    {
        // Without this reset, a visit after an earlier restoration would begin with the back key
        // dead.
        m_isRestored = false;
        ShowHeader("RestoreAccountTitle");
        InputBox.Focus();
    }

    private void RestoreClick()
    {
        if (InputBox.Text.Length != IdLength)
        {
            ShowMessage(Localization.Format("RestoreAccountInvalidIdInput", IdLength));
            return;
        }

        // Without the server's date the restored progress would belong to no season. The answer comes while the code is entered.
        if (Manager.ServerTime is null)
        {
            Manager.Service.RefreshNetworkStatus();
        }

        SecretCodeInput.SetupAndShow(SecretCodeInputPanelScript.mode.RESTORATION, HandleCode);
    }

    private void HandleCode(string codeHash)
    {
        (m_restoreId, m_codeHash) = (InputBox.Text.ToUpperInvariant(), codeHash);
        InputBox.Focus();
        // The first request never overwrites. Only a yes to the question in
        // HandleAccountRestoration sends the same pair again with overwrite set.
        RequestAccount(overwrite: false);
    }

    private void RequestAccount(bool overwrite)
    {
        Manager.HideMessage();
        Manager.ShowLoad();
        Manager.Service.RestoreAccount(VeskPlayer.Current.Id, m_restoreId, m_codeHash, overwrite, HandleAccountRestoration);
    }

    private void HandleAccountRestoration(AccountRestoreResponse? response)
    {
        Manager.HideLoad();
        switch (response)
        {
            case { status: WebServiceManager.STATUS_INVALID_USER_EXPORT_ID or WebServiceManager.STATUS_INVALID_SECRET_CODE }:
                ShowMessage(Localization.Get("RestoreAccountInvalidInput"));
                break;
            case { status: WebServiceManager.STATUS_EXISTING_ACCOUNT }:
                string question = Localization.Get("OverwriteExistingAccount");
                Manager.MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.YesNo, question, () => RequestAccount(overwrite: true), isCautious: true);
                break;
            // A valid status alone is not enough: the pattern also demands a user, so TakeOver
            // never receives null.
            case { status: WebServiceManager.STATUS_VALID, user: { } user }:
                TakeOver(user);
                break;
        }
    }

    private void TakeOver(ServiceUser user)
    {
        VeskPlayer player = VeskPlayer.Current;
        player.ExportId = m_restoreId;
        player.SetSecretCode(m_codeHash);
        player.RestoreUser(user);
        // Set before the message appears, so that the back key is already off while the message is
        // waiting for its answer.
        m_isRestored = true;
        Manager.ShowMessage(Localization.Get("RestoreAccountSuccess"), VeskMessageBoxScript.ActionType.Ok, () => NavigateTo(Menus.MAIN));
    }
}
