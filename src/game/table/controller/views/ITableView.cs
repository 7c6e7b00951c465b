namespace TarotVesk.Table;

/// <summary>
/// Everything that the controller asks of the table's widgets. It says what is on screen; the widgets read what they
/// display from the controller, and answer the person's clicks with its public operations.
/// </summary>
public interface ITableView
{
    /// <summary>The person's cards.</summary>
    IHandView Hand { get; }

    /// <summary>Lays the table out, once, and gives each seat's widgets in the same order.</summary>
    IReadOnlyList<ISeatView> PlaceSeats(IReadOnlyList<TarotPlayerScript> seats);

    void UpdateGameContentAnchors();

    /// <summary>Fills the panel from the controller and shows it. Called again on a shown panel whose content has changed.</summary>
    void Show(TablePanel panel);

    /// <summary>Only called on a shown panel: they all start hidden.</summary>
    void Hide(TablePanel panel);

    /// <summary>Slides a banner in and out. One that is replaced on the way never calls back.</summary>
    void ShowStatus(string status, GameStatusScript.Duration duration, Action? whenGone);

    /// <summary>The message box with one "Ok" button. It closes before its action runs, which may open it again.</summary>
    void ShowMessage(string message, Action? onOk = null);

    /// <summary>The message box with two buttons. It closes before their action runs, which may open it again.</summary>
    void Ask(string question, string acceptLabel, string declineLabel, Action onAccept, Action? onDecline = null);

    /// <summary>A question whose first answer loses something: Enter, as the back key, takes the other.</summary>
    void Warn(string question, string acceptLabel, string declineLabel, Action onAccept) =>
        Ask(question, acceptLabel, declineLabel, onAccept);

    /// <summary>Tells what a game has earned; for nothing, the text of <paramref name="noGainKey"/> says why.</summary>
    void ShowTokensWon(int amount, string noGainKey);

    /// <summary>With its first-purchase offer allowed.</summary>
    void OpenTokenStore();

    /// <summary>Plays one of the sound's variants.</summary>
    void PlaySound(TableSound sound);
}
