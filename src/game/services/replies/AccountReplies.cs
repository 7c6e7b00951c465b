namespace TarotVesk.Services;

/// <summary>An account as the server keeps it.</summary>
public sealed class ServiceUser
{
    public string? id { get; set; }
    public string? name { get; set; }
    public int game_won { get; set; }
    public int game_lost { get; set; }
    public int game_tie { get; set; }
    public DateTime? last_online { get; set; }
    public int elo { get; set; }
    public string? avatar { get; set; }

    /// <summary>Negative when only the name and the avatar are to be taken.</summary>
    public int tokens { get; set; }

    public string? competition_results { get; set; }

    /// <summary>The unlocked items, "|", then the revealed ones.</summary>
    public string? unlocked_items { get; set; }

    public string? unlocked_trophies { get; set; }
    public string? unlocked_chat { get; set; }
    public string? unlocked_achievements { get; set; }
    public int season_gains { get; set; }
    public int endorsement_level { get; set; }
    public string? ban_date { get; set; }
}

/// <summary>The reply to "createUser" and "updateUser".</summary>
public sealed class UserServiceResponse
{
    public ServiceUser? user { get; set; }
}

/// <summary>The reply to "updateUserProgress".</summary>
public sealed class UpdateUserProgressResponse
{
    public bool result { get; set; }
}

/// <summary>The reply to "getExportId"; an empty id is a failure.</summary>
public sealed class UserExportIdResponse
{
    public string? exportId { get; set; }
}

/// <summary>The reply to "setAccountBackup".</summary>
public sealed class SetSecretCodeResponse
{
    public bool result { get; set; }
}

/// <summary>The reply to "restoreUser"; the user comes only with a valid status.</summary>
public sealed class AccountRestoreResponse
{
    public int status { get; set; }
    public ServiceUser? user { get; set; }
}
