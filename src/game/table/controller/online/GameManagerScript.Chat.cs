/*
 * Sends a set sentence to the room as two bytes, the speaker's seat and the sentence's index, and
 * shows the sentences that come in. ProcessChat makes the call, and OnRemoteCall gives each one
 * received to SyncChat, which checks it before it reaches the lobby or a seat. UnlockChatSentence
 * asks the person first and goes on to BuyChatSentence on a yes. Since only the index travels, all
 * members need the same ChatSentences in the same order.
 */
namespace TarotVesk.Table;

// Chat, in set sentences only. A few are free and the others are bought with tokens.
public sealed partial class GameManagerScript
{
    /// <summary>How long a sentence shows, and how long until the next can be sent.</summary>
    private const float CHAT_SECONDS = 2;

    public bool IsChatButtonEnabled { get; private set; } = true;

    /// <summary>A ranked game does not offer the locked sentences.</summary>
    public bool CanUnlockChatSentences => !IsRankedGame;

    public void ProcessChat(string sentence)
    {
        OnlineView?.CloseChatPanel();
        // A sentence that is not in the list has index -1 and is not sent. The button is disabled
        // with the call and comes back after CHAT_SECONDS, which spaces the sentences out.
        if (IsChatButtonEnabled && SentenceIndex(sentence) is >= 0 and int index)
        {
            RoomView?.Call(CHAT_CALL, RoomTarget.AllViaServer, new[] { (byte)LocalPlayerGameIndex, (byte)index });
            SetChatButtonEnabled(false);
            After(CHAT_SECONDS, EnableChatButton);
        }
    }

    public void UnlockChatSentence(string sentence)
    {
        if (SentenceIndex(sentence) is >= 0 and int index && !Person.IsSentenceUnlocked(index))
        {
            Show(OnlinePanel.TokenCounter);
            string question = Localization.Format("BuyForXTokens", TokensData.CHAT_SENTENCE_PRICE);
            Ask(question, "Yes", "No", () => BuyChatSentence(index), () => Hide(OnlinePanel.TokenCounter));
        }
    }

    private static int SentenceIndex(string sentence) => VeskPlayer.ChatSentences.ToList().IndexOf(sentence);

    private void BuyChatSentence(int index) => Prefs.InOneFlush(() =>
    {
        Hide(OnlinePanel.TokenCounter);
        // The payment comes first: if it fails, the method returns before the sentence is unlocked
        // or the profile uploaded.
        if (!Person.TryUseTokens(TokensData.CHAT_SENTENCE_PRICE))
        {
            NotEnoughTokens();
            return;
        }

        Person.UnlockedSentences.Add(index);
        AnalyticManager.ChatItemUnlocked(index);
        Settings.PendingOnlineProgressUpdate = true;
        Settings.Save();
        SaveAndUploadProfile();
        OnlineView?.RebuildChatPanel();
    });

    private bool SyncChat(RoomCall call)
    {
        // The call needs exactly two bytes, a seat that the sender speaks for and an index within
        // the list; an index past the end gives null and is refused.
        if (call.Argument is not byte[] { Length: 2 } bytes
            || SeatSpokenFor(call, bytes[0]) is not { } speaker
            || VeskPlayer.ChatSentences.ElementAtOrDefault(bytes[1]) is not { } sentence)
        {
            return false;
        }

        if (CurrentGameState == State.LOBBY)
        {
            OnlineView?.ShowLobbyChat(speaker.GameIndex, sentence);
        }
        else if (CurrentGameState == State.GAME && speaker != LocalHumanPlayer)
        {
            // The lobby shows every speaker, but here the person's own sentence is left out. In
            // other states a valid call shows nothing and still counts as accepted, so it is not
            // logged as dropped.
            speaker.SetStatus(sentence, CHAT_SECONDS);
        }

        return true;
    }

    private void HideChatButton() => Hide(OnlinePanel.ChatButton);

    private void EnableChatButton() => SetChatButtonEnabled(true);

    private void SetChatButtonEnabled(bool isEnabled)
    {
        IsChatButtonEnabled = isEnabled;
        Refresh(OnlinePanel.ChatButton);
    }
}
