/*
 * Shows the sentences that the person owns, then those that can be bought with tokens. A click on
 * a locked one asks for confirmation, and Buy then pays and rebuilds the grid.
 */
namespace TarotVesk.Frontend;

/// <summary>What the person can say at the table, and what is still for sale.</summary>
public sealed class HallOfFameSentencesMenuScript() : TarotMenuScreen(Menus.HOF_SENTENCES)
{
    public Grid ButtonsGrid { get; } = new(columns: 4, gap: 20) { Fill = Axes.X };

    public void Rebuild()
    {
        // The old buttons must go first, or each rebuild would add a second set below them.
        ButtonsGrid.DestroyChildren();
        ButtonsGrid.AddRange([.. ChatButtonScript.ForOwnedSentences(send: null), .. ChatButtonScript.ForLockedSentences(UnlockChat)]);
    }

    protected override Widget Build() => new Panel
    {
        new Column(Theme.Gap) { new Caption("SentencesNote"), ButtonsGrid }.Filling(Axes.X),
    }.Sized(Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        ShowHeader("MySentences");
        Manager.ShowTokenCounter();
        Rebuild();
    }

    protected override void OnNavigateFrom(NavigationEvent navigation) => Manager.HideTokenCounter();

    private void UnlockChat(string sentence)
    {
        // The button gives the text but the purchase needs the index; should a text occur twice,
        // the last one counts.
        int index = VeskPlayer.ChatSentences.ToList().LastIndexOf(sentence);
        string question = Localization.Format("BuyForXTokens", TokensData.CHAT_SENTENCE_PRICE);
        Manager.ShowMessage(question, VeskMessageBoxScript.ActionType.YesNo, () => Buy(index));
    }

    private void Buy(int index)
    {
        // On failure the grid is left as it is, since nothing has changed hands.
        if (!VeskPlayer.Current.TryBuySentence(index))
        {
            Manager.NotEnoughTokens();
            return;
        }

        // Moves the sentence just bought from the locked buttons to the owned ones.
        Rebuild();
        Manager.HideMessage();
        Manager.PlaySound(Rng.Pick(VeskCoinCounterScript.TokensSounds));
    }
}
