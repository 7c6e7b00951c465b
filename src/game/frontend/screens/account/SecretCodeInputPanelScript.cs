/*
 * Takes a secret code digit by digit and leads through the steps that the mode demands. AddDigit
 * fills the list that CurrentInput selects by the two step flags, and a full list makes
 * CompleteEntry check it, move on to the next step or finish. A restoration hands the hash to the
 * callback after one entry; a creation or an edition uploads it first and calls back only if the
 * service agrees. A mismatch offers a fresh start through Retry.
 */
using static TarotVesk.Profile.VeskPlayer;

namespace TarotVesk.Frontend;

/// <summary>The pad that takes an account's secret code, clicked or typed. Only the code's hash ever leaves it.</summary>
public sealed partial class SecretCodeInputPanelScript : VeskPopupPanelScript
{
    private mode m_currentMode;
    private Action<string>? m_codeInputCallback;
    private bool m_isCurrentCodeStep;
    private bool m_isConfirmation;

    public enum @mode
    {
        /// <summary>A new code, twice, which is then sent to the server.</summary>
        CREATION,

        /// <summary>The same, and nothing is sent.</summary>
        VALIDATION,

        /// <summary>The old code first, then as for a creation.</summary>
        EDITION,

        /// <summary>One entry, which the caller has the server check.</summary>
        RESTORATION,
    }

    private List<int> ExistingDigits { get; set; } = [];

    private List<int> Digits { get; set; } = [];

    private List<int> ConfirmationDigits { get; set; } = [];

    /// <summary>
    /// The old code's step takes precedence over the confirmation. An edition therefore fills
    /// ExistingDigits, then Digits, then ConfirmationDigits.
    /// </summary>
    private List<int> CurrentInput => m_isCurrentCodeStep ? ExistingDigits : m_isConfirmation ? ConfirmationDigits : Digits;

    private TarotMenuManagerScript Manager => Ancestor<TarotMenuManagerScript>()!;

    /// <summary>
    /// Everything is reset here, so Retry starts from the first step: a failed confirmation in an
    /// edition asks for the old code again.
    /// </summary>
    public void SetupAndShow(mode mode, Action<string>? callBack)
    {
        (m_currentMode, m_codeInputCallback) = (mode, callBack);
        (m_isCurrentCodeStep, m_isConfirmation) = (mode == mode.EDITION, false);
        (ExistingDigits, Digits, ConfirmationDigits) = ([], [], []);
        Show();
        ShowEntry();
        m_keyboard.Focus();
    }

    public void AddDigit(int digit)
    {
        // After a mismatch the list stays full until Retry replaces it, so digits that arrive
        // meanwhile are dropped here.
        if (CurrentInput.Count == SECRET_CODE_LENGTH)
        {
            return;
        }

        CurrentInput.Add(digit);
        if (CurrentInput.Count == SECRET_CODE_LENGTH)
        {
            CompleteEntry();
        }

        // This comes after CompleteEntry, which may have changed the step: the title and the empty
        // preview then already belong to the next entry.
        ShowEntry();
    }

    private void EraseDigit()
    {
        // Only an unfinished entry can be shortened; a full one has already been judged. ShowEntry
        // runs in either case, to bring the field's stars back in line with the list.
        if (CurrentInput.Count is > 0 and < SECRET_CODE_LENGTH)
        {
            CurrentInput.RemoveAt(CurrentInput.Count - 1);
        }

        ShowEntry();
    }

    private void CompleteEntry()
    {
        if (m_isCurrentCodeStep)
        {
            CheckOldCode();
        }
        else if (m_currentMode == mode.RESTORATION)
        {
            Hide();
            m_codeInputCallback?.Invoke(HashSecretCode(Digits));
        }
        else if (m_isConfirmation)
        {
            CheckConfirmation();
        }
        else
        {
            // Digits keeps the first entry. The flag alone redirects CurrentInput to the still
            // empty ConfirmationDigits.
            m_isConfirmation = true;
        }
    }

    private void CheckOldCode()
    {
        if (Current.ValidateCode(ExistingDigits))
        {
            m_isCurrentCodeStep = false;
        }
        else
        {
            ShowMismatch();
        }
    }

    private void CheckConfirmation()
    {
        if (!ConfirmationDigits.SequenceEqual(Digits))
        {
            ShowMismatch();
            return;
        }

        Hide();
        if (m_currentMode != mode.VALIDATION)
        {
            Upload(HashSecretCode(Digits));
        }
    }

    private void Upload(string hash)
    {
        Manager.ShowLoad();
        Manager.Service.SetSecretCode(Current.Id, hash, response =>
        {
            // A missing response counts as a failure, just like a false result.
            bool isSet = response is { result: true };
            Manager.HideLoad();
            VeskMenuManagerScript.ShowMessage(Localization.Get(isSet ? "SecretCodePanelCodeSetConfirmation" : "UnknowError"));
            if (isSet)
            {
                m_codeInputCallback?.Invoke(hash);
            }
        });
    }

    private void ShowMismatch() => Manager.MessageBox.SetupAndShow(
        Localization.Get("SecretCodePanelCodeDontMatch"), Localization.Get("Retry"), Localization.Get("Cancel"), Retry, ActionButtonClick);

    private void Retry()
    {
        Manager.HideMessage();
        SetupAndShow(m_currentMode, m_codeInputCallback);
    }

    private void ActionButtonClick()
    {
        Manager.HideMessage();
        Hide();
    }
}
