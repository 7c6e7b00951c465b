namespace TarotVesk.Core;

/// <summary>How a player says a bid: now and then with a sigh, a doubt or a flourish.</summary>
public static class BetSpeech
{
    public static string For(Bet.TYPE bet, bool withChelem) =>
        Word(bet) + (withChelem ? ", " + Localization.Get("Chelem").ToLowerInvariant() : Tone(bet));

    private static string Word(Bet.TYPE bet) => bet == Bet.TYPE.PASSER ? Localization.Get("IPass") : Bet.BET_NAMES[(int)bet];

    private static string Tone(Bet.TYPE bet) => bet switch
    {
        Bet.TYPE.PASSER => Sometimes("...", oneIn: 4),
        Bet.TYPE.PRISE => Sometimes("?", oneIn: 10),
        Bet.TYPE.GARDE => Sometimes("!", oneIn: 8),
        _ => Sometimes("!", oneIn: 4),
    };

    private static string Sometimes(string ending, int oneIn) => Rng.Range(0, oneIn) == 1 ? ending : "";
}
