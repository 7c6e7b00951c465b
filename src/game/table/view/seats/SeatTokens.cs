/*
 * Keeps one hidden sprite per SeatToken value in the row from the start; Show and Remove only
 * switch them on and off.
 */
namespace TarotVesk.Table;

/// <summary>The marks beside a seat, in a row: dealer, taker, called king, a person who has left.</summary>
public sealed class SeatTokens : Row
{
    private const float TOKEN_SIZE = 56;
    private const float POP_SECONDS = 0.3f;

    private readonly Dictionary<SeatToken, Sprite> m_tokens;

    public SeatTokens() : base(gap: 2)
    {
        Name = "SeatTokens";
        // The name made here is also the end of the sprite path that Show builds, so changing it
        // changes which image is loaded.
        m_tokens = Enum.GetValues<SeatToken>().ToDictionary(
            token => token, token => Add(new Sprite { Name = $"{token}Token", Width = TOKEN_SIZE, Active = false }));
    }

    /// <summary>
    /// Any suit not listed falls to Coeur.
    /// </summary>
    public static string KingSprite(Card.COLOR suit) => "table/KingCallToken" + suit switch
    {
        Card.COLOR.TREFLE => "Trefle",
        Card.COLOR.CARREAU => "Carreau",
        Card.COLOR.PIC => "Pique",
        _ => "Coeur",
    };

    public void Show(SeatToken token, Card? calledKing)
    {
        Sprite sprite = m_tokens[token];
        // A token already on show is left alone, so its pop does not replay. The called king needs
        // a card to choose its image.
        if (sprite.Active || (token == SeatToken.CalledKing && calledKing is null))
        {
            return;
        }

        sprite.SpriteName = token == SeatToken.CalledKing ? KingSprite(calledKing!.CardColor) : $"table/{sprite.Name}";
        sprite.Active = true;
        sprite.Scale = 0;
        sprite.ScaleTo(1, POP_SECONDS).Eased(Ease.Overshoot);
    }

    public void Remove(SeatToken token) => m_tokens[token].Active = false;
}
