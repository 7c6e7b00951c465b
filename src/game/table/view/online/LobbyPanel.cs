/*
 * Shows the places of a table that is filling up, with its waiting text, timer and start button.
 * Build lays out the fixed parts; Refresh sets the titles and makes one place per seat, then calls
 * OnUpdate, which copies the lobby's current state into them. A place's position in the row is its
 * game index, which both OnUpdate and ShowChat rely on.
 */
namespace TarotVesk.Table;

/// <summary>The wait before an online game: who has come, and when it starts. It follows the lobby every frame.</summary>
public sealed class LobbyPanel(GameManagerScript table) : TablePanelScript(table, "LobbyPanel")
{
    private readonly Heading m_header = new();
    private readonly Label m_tableName = new("", Theme.Strong.In(Theme.Brass));
    private readonly Row m_places = new(Theme.MediumGap);
    private readonly Spinner m_loading = new(120);
    private readonly Label m_wait = new("", Theme.Heading);
    private readonly Label m_timer = new("", Theme.Title.In(Theme.Brass));
    private readonly Caption m_orStart = new("LobbyOrStart");
    /// <summary>
    /// A field initializer cannot use the inherited Table property, so this takes the constructor's
    /// parameter.
    /// </summary>
    private readonly TextButton m_start = new TextButton("LobbyStart", table.StartMultiplayerGameClick, Emphasis.Main, icon: "Play")
        .Named("ContinueButton");

    private LobbyScript Lobby => Table.Lobby;

    /// <summary>A bubble over the place of that game index.</summary>
    public void ShowChat(int gameIndex, string sentence) =>
        m_places.Children.OfType<LobbyPlace>().ElementAtOrDefault(gameIndex)?.Status.SetStatus(sentence, isTimed: true);

    protected override Widget Build() => new Widget
    {
        new IconButton("Back", Table.ExitLobbyClick).Named("LobbyExit").WithMargin(Theme.Gap).At(Anchor.TopLeft),
        new Panel
        {
            new Column(Theme.Gap)
            {
                new Column { m_header, m_tableName },
                new Widget { m_places, m_loading }.Sized(height: AvatarRendererScript.SIZE + 120),
                m_wait,
                m_timer,
                new Column(Theme.SmallGap) { m_orStart, m_start },
            },
        }.At(Anchor.Center, y: TableLayout.Middle.Y),
    }.Filling();

    protected override void Refresh()
    {
        m_header.Text = Lobby.Header;
        // A null or empty room name gives an empty text, which hides the label on the next line.
        m_tableName.Text = Table.PrivateRoomName is { Length: > 0 } name ? Localization.Format("LobbyTableName", name) : "";
        m_tableName.Active = m_tableName.Text != "";
        // Places are remade only when the number of players differs, so a refresh during the wait
        // keeps the existing ones and any chat bubble on them.
        if (m_places.Children.Count != Table.PlayersCount)
        {
            m_places.DestroyChildren();
            m_places.AddRange(Enumerable.Range(0, Table.PlayersCount).Select(gameIndex => new LobbyPlace(gameIndex)));
        }

        // Fills new places at once instead of leaving them unset until the next update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        (m_places.Active, m_loading.Active) = (!Lobby.IsLoading, Lobby.IsLoading);
        // Index pairs each place with its position, so the third place shows Lobby.PlayerAt(2).
        foreach ((int gameIndex, LobbyPlace place) in m_places.Children.OfType<LobbyPlace>().Index())
        {
            place.Show(Lobby.PlayerAt(gameIndex));
        }

        (m_wait.Text, m_timer.Text) = (Lobby.IsLoading ? Localization.Get("JoiningRoom") : Lobby.WaitText, Lobby.TimerText);
        (m_orStart.Active, m_start.Active, m_timer.Active) = (Lobby.IsOrStartLabelShown, Lobby.IsStartButtonShown, m_timer.Text != "");
    }
}
