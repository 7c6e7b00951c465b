namespace TarotVesk.Core;

// The card that the computer plays for a seat. The thinking is done by the tactics in play/.
public sealed partial class TarotPlayerScript
{
    /// <summary>The seat's longe when it first had to think about a card; it holds for the whole round.</summary>
    private Card.COLOR? m_myBiggestLongeColor;

    /// <summary>How many tactics have come up with no card, or an illegal one, since the program started.</summary>
    public static int FallbackCardCount { get; private set; }

    private bool IsOnTakerSide => IsTaker || IsTakerPartner;

    /// <summary>
    /// Always a legal card of the hand. Places in the trick count from 0; the partner's is -1 without one. The chelem winner is a seat
    /// whose side has won every finished trick.
    /// </summary>
    public Card GetCardToPlay(int playerPliIndex, int takerPliIndex, int takerPartnerPliIndex, bool isCurrentChelemWinner)
    {
        IADebug.StartPliCard();
        Card card = ForcedLastCard(isCurrentChelemWinner) ?? ChooseCard(playerPliIndex, takerPliIndex, takerPartnerPliIndex);
        IADebug.ShowPliCard($"Player{Table.CurrentPlayerVisualIndex} joue {card.CardString}");
        return card;
    }

    // An Excuse kept for the last trick is lost, except by a side that is making a chelem: it may lead it to that trick.
    private Card? ForcedLastCard(bool isCurrentChelemWinner) => Hand.Count switch
    {
        1 => Hand[0],
        2 when !isCurrentChelemWinner => Hand.Find(Card.COLOR.EXCUSE, Card.EXCUSE),
        _ => null,
    };

    private Card ChooseCard(int place, int takerPlace, int partnerPlace)
    {
        m_myBiggestLongeColor ??= Longe.GetBiggestLongeExceptAtout(Hand).FirstOrDefault()?.CardColor;

        // After an Excuse, it is the second seat that sets the colour.
        bool leads = place == 0 || (place == 1 && Table.CurrentPliStartColor is null);
        Card? wanted = leads ? ChooseLead(takerPlace == place + 1) : ChooseFollow(place, takerPlace, partnerPlace);
        Card card = new ExcuseDecision(this, Table).ShouldWePlayExcuseInstead(LegalOrFallback(wanted), place, takerPlace);

        if (leads && IsOnTakerSide && card.CardColor == wanted?.CardColor && !Table.DidTakerStartPliWithColor(card.CardColor))
        {
            Table.TakerPliStartColors.Add(card.CardColor);
        }

        return card;
    }

    private Card? ChooseLead(bool isJustBeforeTaker) => IsOnTakerSide
        ? new TakerLead(this, Table, m_myBiggestLongeColor).PlayCaseTakerPlayFirst()
        : new DefenderLead(this, Table).PlayCaseDefenderPlayFirst(isJustBeforeTaker);

    private Card? ChooseFollow(int place, int takerPlace, int partnerPlace)
    {
        if (IsOnTakerSide)
        {
            return new TakerFollow(this, Table, place, IsTaker ? partnerPlace : takerPlace).PlayCaseTakerPlayNotFirst();
        }

        bool isLastToPlay = place == Table.PlayersCount - 1;
        return new DefenderFollow(this, Table, takerPlace < place, partnerPlace < place, isLastToPlay)
            .PlayCaseDefenderPlayNotFirst();
    }

    private Card LegalOrFallback(Card? wanted)
    {
        CardList playable = GetPlayableCards();
        if (wanted is not null && playable.Contains(wanted))
        {
            return wanted;
        }

        FallbackCardCount++;
        string refused = wanted?.CardString ?? "null";
        Log.Error($"ALERTE, IA {Name} Tente de jouer une carte non jouable {refused} ({IADebug.CardString})");
        return playable.First();
    }
}
