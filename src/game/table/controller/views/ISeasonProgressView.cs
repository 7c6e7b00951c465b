namespace TarotVesk.Table;

/// <summary>The panel that shows what a ranked game has done to the person's season.</summary>
public interface ISeasonProgressView
{
    /// <summary>Opens it. It calls back when the person has seen it through and it closes.</summary>
    void Show(Action onContinue);

    void Hide();

    void SetLoading(bool isLoading);

    /// <summary>The rank and the progress are those before the game.</summary>
    void SetupPanel(int startRank, int startRankProgress, int earnings);

    /// <summary>Offers to try again, or to give up with <c>SendProgressErrorCloseClick</c>.</summary>
    void ShowGetUserProgressError(Action retry);
}
