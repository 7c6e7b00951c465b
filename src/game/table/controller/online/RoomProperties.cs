namespace TarotVesk.Table;

/// <summary>What a room says about its game. Strangers are put together when theirs are all equal.</summary>
public static class RoomProperties
{
    public const string ROOM_LEVEL_PROPERTY_KEY = "l";
    public const string ROOM_ROUND_COUNT_PROPERTY_KEY = "m";
    public const string ROOM_RANKED_PROPERTY_KEY = "r";
    public const string ROOM_PLAYER_COUNT_PROPERTY_KEY = "p";

    public static Dictionary<string, int> OfPrivateGame(GameConfiguration game) => new()
    {
        [ROOM_PLAYER_COUNT_PROPERTY_KEY] = game.NbPlayers,
        [ROOM_ROUND_COUNT_PROPERTY_KEY] = game.GameLimit,
    };

    public static Dictionary<string, int> OfPublicGame(GameConfiguration game, int level) => new(OfPrivateGame(game))
    {
        [ROOM_LEVEL_PROPERTY_KEY] = level,
        [ROOM_RANKED_PROPERTY_KEY] = game.GameType == GameConfiguration.GAME_TYPE.ONLINE_RANKED ? 1 : 0,
    };

    /// <summary>Whoever joins a room plays its game, whatever they had set up.</summary>
    public static void Adopt(IReadOnlyDictionary<string, int> properties, GameConfiguration game)
    {
        if (properties.GetValueOrDefault(ROOM_ROUND_COUNT_PROPERTY_KEY) is > 0 and int rounds)
        {
            game.GameLimit = rounds;
        }

        if (properties.GetValueOrDefault(ROOM_PLAYER_COUNT_PROPERTY_KEY) is >= 3 and <= 5 and int seats)
        {
            game.NbPlayers = seats;
        }
    }

    /// <summary>The level of a player's rooms, 0 to 2: the better players are kept apart only when there are enough of them.</summary>
    /// <param name="seasonRank">The player's rank, from 21 up to 1.</param>
    /// <param name="bestRank">The best rank reached in the season.</param>
    /// <param name="playersOnline">Everybody who is connected.</param>
    public static int GetRoomRanking(int seasonRank, int bestRank, int playersOnline) => playersOnline switch
    {
        < 30 => 0,
        < 50 => seasonRank <= 17 && bestRank < 16 ? 1 : 0,
        < 100 => seasonRank <= 16 && bestRank < 15 ? 1 : 0,
        < 300 => OneOfThreeLevels(seasonRank, bestRank, topRank: 14, topBestRank: 12),
        < 500 => OneOfThreeLevels(seasonRank, bestRank, topRank: 13, topBestRank: 11),
        _ => OneOfThreeLevels(seasonRank, bestRank, topRank: 10, topBestRank: 8),
    };

    private static int OneOfThreeLevels(int seasonRank, int bestRank, int topRank, int topBestRank)
    {
        if (seasonRank <= topRank)
        {
            return bestRank <= topBestRank ? 2 : 0;
        }

        return seasonRank <= 18 && bestRank < 17 ? 1 : 0;
    }
}
