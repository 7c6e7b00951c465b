/*
 * Lets the person name a private room and passes that name to the table, which creates or joins
 * it. Build lays out the fixed parts once, while Refresh rewrites the texts for opening or joining
 * and rebuilds the history buttons. Enter in the field and the main button both go through
 * CreateRoomClick, which checks the typed name; a history button goes straight to CreateRoom.
 */
namespace TarotVesk.Table;

/// <summary>
/// Before a private game: the name of the room to meet in, typed or picked among the last ones. The person who opens the
/// table chooses it; the one who joins types the name that a friend gave.
/// </summary>
public sealed class PrivateGameSetupPanel(GameManagerScript table, ITableView scene)
    : TablePanelScript(table, "PrivateGameSetupPanel")
{
    private readonly Row m_history = new(Theme.SmallGap);
    private readonly Widget m_historyContent = new Column(Theme.SmallGap) { Fill = Axes.X };
    private readonly Heading m_title = new();
    private readonly Paragraph m_text = new();

    public Field RoomNameLabel { get; } = new("PrivateRoomPlaceholder") { Name = nameof(RoomNameLabel) };

    protected override Widget Build()
    {
        m_historyContent.AddRange([new Caption("PrivateRoomHistory"), m_history]);
        (RoomNameLabel.CharacterLimit, RoomNameLabel.Submitted) = (PrivateRooms.MAX_NAME_LENGTH, CreateRoomClick);
        return new Widget
        {
            new IconButton("Back", Table.ExitPrivateGameSetupClick).Named("PrivateRoomExit").WithMargin(Theme.Gap).At(Anchor.TopLeft),
            new Panel
            {
                new Column(Theme.Gap)
                {
                    new Sprite("tiles/Private").Sized(height: 180),
                    m_title,
                    m_text,
                    RoomNameLabel,
                    new TextButton("PrivateRoomJoin", CreateRoomClick, Emphasis.Main, icon: "Key").Sized(RoomNameLabel.Width),
                    m_historyContent,
                },
            }.Sized(width: 920).At(Anchor.Center),
        }.Filling();
    }

    protected override void Refresh()
    {
        bool isJoining = Session.IsJoiningPrivateRoom;
        m_title.Text = Localization.Get(isJoining ? "PrivateRoomJoinTitle" : "PrivateRoomTitle");
        m_text.Text = Localization.Get(isJoining ? "PrivateRoomJoinText" : "PrivateRoomText");
        List<string> names = PrivateRooms.History;
        // This hides the caption together with the row, so an empty history leaves no lone
        // heading.
        m_historyContent.Active = names.Count > 0;
        // The old buttons go first; otherwise each Refresh would add the whole history again
        // beside them.
        m_history.DestroyChildren();
        m_history.AddRange(names.Select(name => new TextButton(null, () => CreateRoom(name)) { Text = name }.Named($"Room_{name}")));
        RoomNameLabel.Focus();
    }

    /// <summary>The back key takes the back arrow.</summary>
    protected override bool AnswerBackKey()
    {
        if (AcceptsInput)
        {
            Table.ExitPrivateGameSetupClick();
        }

        // The key counts as answered even while the panel takes no input: the press is then
        // swallowed rather than passed on.
        return true;
    }

    private void CreateRoomClick()
    {
        // Only typed names are checked here. An invalid one shows a message and leaves the panel
        // and its text as they are, so that the person can correct it.
        if (PrivateRooms.IsValidRoomName(RoomNameLabel.Text))
        {
            CreateRoom(RoomNameLabel.Text);
        }
        else
        {
            scene.ShowMessage(Localization.Get("PrivateGameRoomInvalidName"));
        }
    }

    private void CreateRoom(string name) => Table.CreateOrJoinPrivateRoom(name);
}
