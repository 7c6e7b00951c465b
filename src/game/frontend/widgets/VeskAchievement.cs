namespace TarotVesk.Frontend;

/// <summary>An achievement with a reward. Those of <see cref="AchievementManager"/> pay nothing, so none is made at present.</summary>
public sealed record VeskAchievement(int Id, string Title, int Reward);
