namespace TarotVesk.Core;

/// <summary>How a player says a bid: now and then with a sigh, a doubt or a flourish.</summary>
public static class BetSpeech
{
    /// <param name="draw">Decides the tone; every window of an online table draws it alike.</param>
    public static string For(Bet.TYPE bet, bool withChelem, Random draw) =>
        Word(bet) + (withChelem ? ", " + Localization.Get("Chelem").ToLowerInvariant() : Tone(bet, draw));

    private static string Word(Bet.TYPE bet) => bet == Bet.TYPE.PASSER ? Localization.Get("IPass") : Bet.BET_NAMES[(int)bet];

    private static string Tone(Bet.TYPE bet, Random draw) => bet switch
    {
        Bet.TYPE.PASSER => Sometimes("...", oneIn: 4, draw),
        Bet.TYPE.PRISE => Sometimes("?", oneIn: 10, draw),
        Bet.TYPE.GARDE => Sometimes("!", oneIn: 8, draw),
        _ => Sometimes("!", oneIn: 4, draw),
    };

    private static string Sometimes(string ending, int oneIn, Random draw) => Rng.Range(draw, 0, oneIn) == 1 ? ending : "";
}
