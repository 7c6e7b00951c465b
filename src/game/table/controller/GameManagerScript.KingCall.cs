namespace TarotVesk.Table;

// At five seats the taker calls a king. Its holder is the partner, unknown to the others until the king is played.
public sealed partial class GameManagerScript
{
    private Card? m_calledKing;
    private int m_takerPartnerIndex = -1;

    /// <summary>Null before the call, and with fewer than five seats.</summary>
    public Card? CalledKing => m_calledKing;

    /// <summary>The visual index of the called king's holder, who may be the taker; -1 when no seat holds it.</summary>
    public int TakerPartnerIndex => m_takerPartnerIndex;

    public TarotPlayerScript? TakerPartnerPlayer => m_takerPartnerIndex < 0 ? null : Players[m_takerPartnerIndex];

    /// <summary>The called king has been played, or was seen in the chien.</summary>
    public bool DoWeKnowTakerPartner { get; private set; }

    /// <summary>The kings, or the queens when the taker holds them all.</summary>
    public CardList CallableKings { get; private set; } = [];

    public bool IsKingCallVisible => IsShown(TablePanel.KingCall);

    public void PlayerCallRoiCarreau() => PlayerCall(Card.COLOR.CARREAU);

    public void PlayerCallRoiCoeur() => PlayerCall(Card.COLOR.COEUR);

    public void PlayerCallRoiPique() => PlayerCall(Card.COLOR.PIC);

    public void PlayerCallRoiTrefle() => PlayerCall(Card.COLOR.TREFLE);

    public void PlayerCall(Card.COLOR suit)
    {
        if (IsKingCallVisible)
        {
            SubmitCalledKing(CallableKings.CardsFromColor(suit).First());
        }
    }

    private void ResetKingCall()
    {
        m_calledKing = null;
        m_takerPartnerIndex = -1;
        DoWeKnowTakerPartner = false;
    }

    private void OpenKingCall()
    {
        CallableKings = KingCallRules.CallableCards(TakerPlayer.Hand);
        AwaitDecision(TakerPlayer, HumanPlayerBetTimerDuration, CountdownPlace.Play, GetCalledKingForPlayer);
        if (IsPlayedByPerson(TakerPlayer))
        {
            Show(TablePanel.KingCall);
        }
        else if (IsPlayedByComputer(TakerPlayer))
        {
            GetCalledKingForPlayer();
        }
    }

    private void GetCalledKingForPlayer() => SubmitCalledKing(TakerPlayer.GetKingToCall(Contract));

    private void SubmitCalledKing(Card king)
    {
        StopAsking(TablePanel.KingCall);
        if (IsOnlineGame)
        {
            Rpc(RemoteCalls.SyncCalledKing, king.ByteValue);
        }
        else
        {
            SetCalledKing(king);
        }
    }

    private void SetCalledKing(Card king)
    {
        m_calledKing = king;
        m_takerPartnerIndex = Players.FindIndex(seat => seat.Hand.isInList(king));
        if (TakerPartnerPlayer is { } partner)
        {
            partner.IsTakerPartner = true;
            IADebug.AddLine($"Partner: {m_takerPartnerIndex}");
        }

        if (IsGameSimulation)
        {
            HandleChien();
            return;
        }

        SetCalledKingOwner(TakerPlayer);
        string announcement = $"{TakerPlayer.Name} {Localization.Get("CallKingOf")} {CalledCardName(king)}";
        SetGameStatus(announcement, GameStatusScript.Duration.isMedium, HandleCalledKing);
    }

    /// <summary>Goes on once the call has been announced. Online a quicker member may cut that short, so it can come twice.</summary>
    private void HandleCalledKing()
    {
        if (CurrentGameState == State.BET && m_calledKing is not null)
        {
            HandleChien();
        }
    }

    /// <summary>The token shows the called suit beside the taker, until it moves to the seat that plays the king.</summary>
    private void SetCalledKingOwner(TarotPlayerScript owner)
    {
        TakerPlayer.RemoveCalledKingToken();
        owner.SetAsCalledKingOwner();
    }

    private void RevealPartner(TarotPlayerScript partner)
    {
        DoWeKnowTakerPartner = true;
        partner.IsOfficialPartner = true;
        SetCalledKingOwner(partner);
    }

    /// <summary>"le roi de cœur": the called card as a player says it, where its corner reads "R de Cœur".</summary>
    private static string CalledCardName(Card king)
    {
        string suit = Localization.Get(king.CardColor switch
        {
            Card.COLOR.TREFLE => "CalledTrefle",
            Card.COLOR.CARREAU => "CalledCarreau",
            Card.COLOR.PIC => "CalledPique",
            _ => "CalledCoeur",
        });
        return Localization.Format(king.CardValue == (int)Card.VALUE.DAME ? "CalledDame" : "CalledRoi", suit);
    }
}
