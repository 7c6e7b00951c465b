namespace TarotVesk.Table;

/// <summary>The widgets that only an online game needs. Like those of <see cref="ITableView"/>, they read the controller.</summary>
public interface IOnlineView
{
    /// <summary>Fills the panel from the controller and shows it. Called again on a shown panel whose content has changed.</summary>
    void Show(OnlinePanel panel);

    /// <summary>Only called on a shown panel: they all start hidden.</summary>
    void Hide(OnlinePanel panel);
}
