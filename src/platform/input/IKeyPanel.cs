namespace TarotVesk.Platform;

/// <summary>
/// What answers the back key and Enter. The keys go to what is in front first: the boxes and panels over a screen, topmost
/// first, then, behind all that is drawn, the script that runs the screen. Nothing that a cover hides gets them, nor anything
/// inactive: a panel needs forward no key.
/// </summary>
public interface IKeyPanel
{
    /// <summary>
    /// True when the key stops here, whether it was answered or must be answered otherwise. A panel lets a key pass only when it
    /// is part of the screen under it, whose own answer to the key is the right one, or when it is on its way out.
    /// </summary>
    bool AnswerKey(Key key);
}
