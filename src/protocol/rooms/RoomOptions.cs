namespace TarotVesk.Protocol;

/// <summary>What a room is made with, and what a public one is matched by.</summary>
public sealed record RoomOptions(int MaxMembers, IReadOnlyDictionary<string, int> Properties)
{
    public bool Satisfy(RoomOptions expected) =>
        MaxMembers == expected.MaxMembers
        && expected.Properties.All(wanted => Properties.TryGetValue(wanted.Key, out int value) && value == wanted.Value);
}
