namespace TarotVesk.Profile;

// The cards of the round in progress at the tournament table. A round that was dealt and left comes back with the same
// cards, or closing the game would buy a new hand in a competition that pays.
public sealed partial class GameSave
{
    /// <summary>
    /// Written as each round of the tournament table is dealt and deleted with the rest of its game. Saves made without it
    /// continue as they did: the round is dealt afresh.
    /// </summary>
    public const string DEAL_KEY = "LastGameDeal";

    /// <summary>Keeps the deal at once, since the person sees the hand as soon as the cards are out.</summary>
    public static void SaveTournamentDeal(TableDeal deal)
    {
        Prefs.SetString(TOURNAMENT_PREFIX + DEAL_KEY, deal.ToText());
        Prefs.Flush();
    }

    /// <summary>The last deal of the tournament table; none when there is none, or none that reads.</summary>
    public static TableDeal? LoadTournamentDeal() => TableDeal.Read(Prefs.GetString(TOURNAMENT_PREFIX + DEAL_KEY));
}

/// <summary>
/// A round's draw pile as it was dealt, with the round it belongs to: the tournament round, the rounds already scored at the
/// table, and the dealer's place on the screen.
/// </summary>
public sealed record TableDeal(int TournamentRound, int RoundsPlayed, int DealerIndex, IReadOnlyList<Card> Pile)
{
    public string ToText() =>
        ListText.Join([TournamentRound, RoundsPlayed, DealerIndex], ';') + CardBytes.ToBase64(Pile);

    public static TableDeal? Read(string? text) =>
        ListText.Split(text, ';') is [string round, string played, string dealer, string pile]
        && ListText.TryNumber(round, out int tournamentRound)
        && ListText.TryNumber(played, out int roundsPlayed)
        && ListText.TryNumber(dealer, out int dealerIndex)
        && Deck.IsValidDealString(pile)
            ? new TableDeal(tournamentRound, roundsPlayed, dealerIndex, CardBytes.FromBase64(pile)!)
            : null;
}
