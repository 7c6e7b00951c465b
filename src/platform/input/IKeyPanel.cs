namespace TarotVesk.Platform;

/// <summary>
/// A box or a panel over a screen. While it is shown, the back key and Enter come to it before they can reach
/// anything beneath.
/// </summary>
public interface IKeyPanel
{
    /// <summary>
    /// True when the key stops here, whether the panel answered it or must be answered otherwise. A panel lets a key pass only
    /// when it is part of the screen under it, whose own answer to the key is the right one, or when it is on its way out.
    /// </summary>
    bool AnswerKey(Key key);
}
