namespace TarotVesk.Profile;

/// <summary>One of the person's objectives of the day: a position in the catalogue, and whether it has been paid.</summary>
public sealed class PlayerDailyObjective(DailyObjective.DIFFICULTY difficulty, int index, int isDone = 0)
{
    public DailyObjective.DIFFICULTY Difficulty { get; } = difficulty;
    public int Index { get; } = index;
    public bool IsDone { get; set; } = isDone == 1;

    public DailyObjective Objective => DailyObjectivesManager.Objectives[(int)Difficulty][Index];

    public bool IsInCatalogue => Index >= 0 && Index < DailyObjectiveCatalogue.Count(Difficulty);

    /// <exception cref="FormatException">The text is not three numbers.</exception>
    public static PlayerDailyObjective FromString(string text)
    {
        if (ListText.Split(text, ',') is not [string level, string position, string done, ..])
        {
            throw new FormatException($"'{text}' is not a daily objective");
        }

        return new((DailyObjective.DIFFICULTY)ListText.Number(level), ListText.Number(position), ListText.Number(done));
    }

    public string ToSaveString() => $"{(int)Difficulty},{Index},{(IsDone ? 1 : 0)}";
}
