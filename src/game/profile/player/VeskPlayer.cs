namespace TarotVesk.Profile;

/// <summary>
/// A player. <see cref="Current"/> is the person at this machine and the only one ever saved; the other instances
/// carry the name and the face of the other seats.
/// </summary>
public sealed partial class VeskPlayer
{
    public const string DefaultMaleAvatarString = "0,1,0,0,0,0,9,0,0,0,2,8,255,255,255,255,0,0,";
    public const string DefaultFemaleAvatarString = "5,1,0,0,7,6,9,0,0,0,4,8,255,255,255,255,0,0,";

    public enum PlayerSex
    {
        Male,
        Female,
    }

    public string Name { get; set; } = "";
    public VeskPlayerAvatar Avatar { get; set; } = new();
    public PlayerSex Sex { get; set; }
    public bool IsSexDefined { get; set; }
    public bool IsAi { get; set; }

    public int TotalMatchPlayed { get; set; }
    public int GamePlayed { get; set; }
    public int GameWon { get; set; }
    public int GameLost { get; set; }

    /// <summary>Server time of the last daily bonus.</summary>
    public DateTime LastLoginDate { get; set; }

    /// <summary>Server time of the last try at the daily deal; the minimum date when there was none.</summary>
    public DateTime LastDailyDealDate { get; set; }

    /// <summary>The last news item that the player closed.</summary>
    public int LastNewsId { get; set; }

    /// <summary>None until a first list is drawn.</summary>
    public List<PlayerDailyObjective>? DailyObjectives { get; set; }

    /// <summary>The day on which <see cref="DailyObjectives"/> was drawn.</summary>
    public DateTime? DailyObjectiveLastTime { get; set; }

    // The steps that bring the profile of an earlier release up to date.
    public bool WasV1UpgradeHandled { get; set; }
    public bool WasV1_1UpgradeHandled { get; set; }
    public bool WasV1_0_3UpgradeHandled { get; set; }

    public static PlayerSex GetRandomSex() => GetRandomSex(Rng.Source);

    public static PlayerSex GetRandomSex(Random source) => Rng.Range(source, 0, 2) == 1 ? PlayerSex.Male : PlayerSex.Female;

    public static VeskPlayerAvatar GetDefaultAvatar(PlayerSex sex) =>
        VeskPlayerAvatar.FromString(sex == PlayerSex.Female ? DefaultFemaleAvatarString : DefaultMaleAvatarString);
}
