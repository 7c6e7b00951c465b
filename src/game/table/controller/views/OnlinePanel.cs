namespace TarotVesk.Table;

/// <summary>What the controller shows and hides in an online game, each with the members that it reads and calls.</summary>
public enum OnlinePanel
{
    /// <summary>The bar of the person's time to decide; <c>Countdown</c>, to be read every frame.</summary>
    Countdown,

    /// <summary>Another seat is making its écart; <c>TakerPlayer</c>.</summary>
    EcartWait,

    /// <summary><c>IsChatButtonEnabled</c>. The button opens the chat panel by itself, and takes it away when it goes.</summary>
    ChatButton,
}
