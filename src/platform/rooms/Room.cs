namespace TarotVesk.Platform;

/// <summary>The room that a client is in, as of the last thing that the client has heard.</summary>
public sealed class Room
{
    private readonly List<int> m_actors;

    internal Room(RoomMessage.Joined joined)
    {
        Name = joined.Name;
        Properties = joined.Options.Properties;
        m_actors = [.. joined.Actors];
        LocalActor = m_actors[^1];
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, int> Properties { get; }

    /// <summary>The members' actor numbers, in order of arrival. They count from 1 and are never given twice.</summary>
    public IReadOnlyList<int> Actors => m_actors;

    public int LocalActor { get; }

    public int MasterActor => m_actors[0];

    public bool IsOpen { get; internal set; } = true;

    internal void Add(int actor) => m_actors.Add(actor);

    internal bool Remove(int actor) => actor != LocalActor && m_actors.Remove(actor);
}
