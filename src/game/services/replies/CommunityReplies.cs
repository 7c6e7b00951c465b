namespace TarotVesk.Services;

/// <summary>The reply to "getNews"; the id is empty when there is none for this player.</summary>
public sealed class GetNewsServiceResponse
{
    public string? id { get; set; }
    public string? title { get; set; }
    public string? content { get; set; }
    public string? picture_url { get; set; }

    /// <summary>The latest published version of the game.</summary>
    public string? v { get; set; }

    /// <summary>The address that the item's button opens; empty for no button.</summary>
    public string? target { get; set; }

    public string? target_label { get; set; }
}

/// <summary>The reply to "getSocialState".</summary>
public sealed class SocialStateResponse
{
    public string? ban_date { get; set; }
    public int new_endorsement { get; set; }
    public int endorsement_level { get; set; }
    public int report_level { get; set; }
    public int humans_met { get; set; }
}

/// <summary>The reply to the calls that answer only yes or no.</summary>
public sealed class DefaultResponse
{
    public bool result { get; set; }
}
