namespace TarotVesk.Core;

/// <summary>
/// Records a game as it is played, and plays one back a decision at a time.
/// Its text is <c>name/version/seats/dealer/round/…/</c>.
/// </summary>
public sealed class GameReplay
{
    public const char SEPARATOR = '/';

    /// <summary>Starts a recording.</summary>
    public GameReplay(int playerCount, string playerName, int dealerVisualIndex)
    {
        PlayerCount = playerCount;
        PlayerName = playerName;
        InitialDealerIndex = dealerVisualIndex;
    }

    /// <exception cref="FormatException">The text is not that of a replay.</exception>
    public GameReplay(string replayData)
    {
        var fields = new ReplayFields(replayData, SEPARATOR);
        PlayerName = fields.NextText();
        GameVersion = fields.NextText();
        PlayerCount = fields.NextInt();
        InitialDealerIndex = fields.NextInt();
        Rounds.AddRange(fields.Rest.Where(round => round != "").Select(round => new RoundReplay(PlayerCount, round)));
    }

    /// <summary>The replay loaded for playback.</summary>
    public static GameReplay? ReplayData { get; private set; }

    public string PlayerName { get; }
    public string GameVersion { get; } = "";
    public int PlayerCount { get; }

    /// <summary>The dealer moves one seat on from here before each round, the first included.</summary>
    public int InitialDealerIndex { get; }

    public List<RoundReplay> Rounds { get; } = [];
    public int RoundCount => Rounds.Count;
    public int CurrentRoundIndex { get; private set; } = -1;
    public int CurrentRoundCardIndex { get; private set; }
    public RoundReplay? CurrentRound => Rounds.ElementAtOrDefault(CurrentRoundIndex);

    private RoundReplay Round => Rounds[CurrentRoundIndex];

    /// <summary>Sets <see cref="ReplayData"/>, or empties it and answers false when the table could not play the text.</summary>
    public static bool LoadReplay(string replayString)
    {
        ReplayData = ReadPlayable(replayString);
        return ReplayData != null;
    }

    /// <summary>Opens the record of a new round.</summary>
    public void SetRoundDeck(List<Card> deck)
    {
        Rounds.Add(new RoundReplay { Deck = [.. deck] });
        CurrentRoundIndex = Rounds.Count - 1;
    }

    public void SetBet(Bet bet) => Round.Bets.Add(bet);

    public void SetEcart(CardList ecart) => Round.Ecart = ecart.Clone();

    public void SetPoignee(int playerIndex) => Round.PoigneePlayerIndex = playerIndex;

    public void SetPlayedCard(Card playedCard) => Round.PlayedCards.Add(playedCard);

    public string ExportData()
    {
        // The format has no escaping, and a separator in the name would shift every later field.
        string name = PlayerName.Replace(SEPARATOR, '-');
        string[] fields =
            [name, AppInfo.Version, $"{PlayerCount}", $"{InitialDealerIndex}", .. Rounds.Select(round => round.GetString())];
        string text = string.Join(SEPARATOR, fields) + SEPARATOR;
        VeskDebug.Log("Replay Gamestring: " + text);
        return text;
    }

    public void NextRound()
    {
        CurrentRoundIndex++;
        CurrentRoundCardIndex = 0;
    }

    public List<Card>? GetDeck() => CurrentRound?.Deck;

    public Bet GetBet() => Round.Bets[Round.CurrentBetIndex++];

    public CardList GetEcart() => Round.Ecart;

    public int GetPoigneeIndex() => Round.PoigneePlayerIndex;

    public Card GetNextPlayedCard() => Round.PlayedCards[CurrentRoundCardIndex++];

    private static GameReplay? ReadPlayable(string text)
    {
        try
        {
            var replay = new GameReplay(text);
            if (replay.GameVersion != AppInfo.Version)
            {
                VeskDebug.LogError("Incompatible version for replay");
                return null;
            }

            return ReplayCheck.IsPlayable(replay) ? replay : null;
        }
        catch (FormatException error)
        {
            VeskDebug.LogError(error.Message);
            return null;
        }
    }
}
