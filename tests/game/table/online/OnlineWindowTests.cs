namespace TarotVesk.Tests.Table.Online;

/// <summary>Two players' windows, on one server, from the menu to the first bid.</summary>
public sealed class OnlineWindowTests : IDisposable
{
    private readonly TestApp m_host = TestApp.Launch().CreatePlayer("Camille");

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Two_friends_meet_at_a_private_table_say_hello_and_start()
    {
        TestApp guest = m_host.World.Launch(seed: 2).CreatePlayer("Odile");
        m_host.Tap("Online").Tap("Private").Tap("CreateRoom").Tap("FourPlayers").Tap("Rounds3");
        m_host.RunUntil(() => m_host.CanTap("RoomNameLabel"));
        Assert.True(m_host.ShowsText("Donnez à votre table un nom"));
        OpenTable(m_host, "Bistrot");
        m_host.RunUntil(() => m_host.ShowsText(Localization.Get("WaitForPlayers")));
        Assert.False(m_host.CanTap("ContinueButton"));

        // The guest is asked for the name of the host's table, not for one of its own.
        guest.Tap("Online").Tap("Private").Tap("JoinRoom").RunUntil(() => guest.CanTap("RoomNameLabel"));
        Assert.True(guest.ShowsText("Rejoindre une table privée"));
        Assert.False(guest.ShowsText("Donnez à votre table un nom"));
        OpenTable(guest, "bistrot");
        m_host.RunUntil(() => m_host.CanTap("ContinueButton") && m_host.ShowsText("Odile"));
        Assert.True(guest.ShowsText("Camille"));
        Assert.All([m_host, guest], app => Assert.True(app.ShowsText("Table «\u00a0Bistrot\u00a0»")));
        Assert.False(guest.CanTap("ContinueButton"));

        // The back key closes the sentences, as their close button does, and leaves the guest in the lobby.
        guest.Tap("OpenChatButton").Back().Run(1);
        Assert.True(guest.Shows("LobbyPanel") && !guest.ShowsText(Localization.Get("ChatTitle")));

        guest.Tap("OpenChatButton").Tap("Bonjour");
        m_host.RunUntil(() => m_host.ShowsText("Bonjour"));
        Assert.False(guest.CanTap("OpenChatButton"));

        m_host.Tap("ContinueButton").RunUntil(() => !m_host.Shows("LobbyPanel") && !guest.Shows("LobbyPanel"));
        guest.RunUntil(() => m_host.CanTap("PauseButton") && guest.CanTap("PauseButton"));

        // The host passes with the button when asked, and the whole table records a pass, not the computer's bid.
        m_host.RunUntil(() => m_host.CanTap("Pass"), 120).Tap("Pass");
        TarotPlayerScript seat = GameManagerScript.Instance!.Players[0];
        m_host.RunUntil(() => seat.CurrentBet is not null, 10);
        Assert.Equal(Bet.TYPE.PASSER, seat.CurrentBet!.Kind);
    }

    [Theory]
    [InlineData("Bo")]
    [InlineData("Le Bistrot")]
    [InlineData("Bistrot-2")]
    public void A_table_name_that_others_could_not_type_is_refused(string name)
    {
        m_host.Tap("Online").Tap("Private").Tap("CreateRoom").Tap("FourPlayers").Tap("Rounds3");
        OpenTable(m_host, name);
        Assert.True(m_host.ShowsText(Localization.Get("PrivateGameRoomInvalidName")));
        Assert.True(m_host.Tap("SingleButton").CanTap("RoomNameLabel"));
    }

    // The set-up and the lobby count a game's rounds in the same word.
    [Theory]
    [InlineData(Localization.FRENCH, "3 donnes", "Partie privée en 3 donnes")]
    [InlineData(Localization.ENGLISH, "3 deals", "A private game of 3 deals")]
    public void The_lobby_counts_the_rounds_of_a_private_game_as_its_set_up_did(string language, string choice, string header)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer();
        app.Tap("Online").Tap("Private").Tap("CreateRoom").Tap("FourPlayers").WaitFor(Menus.ROUNDS_COUNT_ONLINE_SETUP);
        Assert.True(app.ShowsText(choice));

        OpenTable(app.Tap("Rounds3"), "Bistrot");

        app.RunUntil(() => app.ShowsText(header));
    }

    // However the game is lost, the panel that says so has one way out, which either key takes.
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Back)]
    public void A_game_whose_room_is_lost_in_the_lobby_is_left_by_either_key(Key key)
    {
        m_host.Tap("Online").Tap("Private").Tap("CreateRoom").Tap("FourPlayers").Tap("Rounds3");
        OpenTable(m_host, "Bistrot");
        m_host.RunUntil(() => m_host.ShowsText(Localization.Get("WaitForPlayers")));

        m_host.Network.DropRoomConnections();
        m_host.RunUntil(() => m_host.CanTap("DisconnectedExit"), 10);
        Assert.True(m_host.ShowsText(Localization.Get("YouWereDisconnected")));

        m_host.Press(key).RunUntil(() => m_host.IsOn(Menus.MAIN), 5);
    }

    // A friend who comes once the game has begun is told so, and goes back, by the back key or the arrow, to choose again.
    [Theory]
    [InlineData("the back key")]
    [InlineData("PrivateRoomExit")]
    public void A_friend_too_late_for_a_private_game_goes_back_to_where_the_join_began(string way)
    {
        TestApp owner = m_host.World.Launch(seed: 2).CreatePlayer("Odile");
        TestApp guest = m_host.World.Launch(seed: 3).CreatePlayer("Léon");
        owner.Tap("Online").Tap("Private").Tap("CreateRoom").Tap("FourPlayers").Tap("Rounds3");
        OpenTable(owner, "Bistrot");
        guest.Tap("Online").Tap("Private").Tap("JoinRoom");
        OpenTable(guest, "Bistrot");
        owner.RunUntil(() => owner.CanTap("ContinueButton") && owner.ShowsText("Léon")).Tap("ContinueButton");
        owner.RunUntil(() => !owner.Shows("LobbyPanel"));

        m_host.Tap("Online").Tap("Private").Tap("JoinRoom");
        OpenTable(m_host, "Bistrot");
        m_host.RunUntil(() => m_host.ShowsText(Localization.Get("GameClosedError")), 20);
        m_host.Tap("SingleButton").RunUntil(() => m_host.CanTap("RoomNameLabel"));

        _ = way == "the back key" ? m_host.Back() : m_host.Tap(way);
        m_host.RunUntil(() => m_host.IsOn(Menus.ONLINE_PRIVATE_SETUP), 5);
    }

    private static void OpenTable(TestApp app, string name) =>
        app.RunUntil(() => app.CanTap("RoomNameLabel")).Tap("RoomNameLabel").Type(name).Press(Key.Enter).Run(0.5f);
}
