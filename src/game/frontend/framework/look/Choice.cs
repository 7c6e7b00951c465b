namespace TarotVesk.Frontend;

/// <summary>Buttons side by side, of which one is chosen: tabs, or the values of an option.</summary>
public sealed class Choice : Row
{
    private readonly TextButton[] m_options;

    public Choice(IEnumerable<string> keys, Action<int> chosen)
        : base(Theme.SmallGap)
    {
        m_options = [.. keys.Select((key, index) => new TextButton(key, () => chosen(Chosen = index)).Compact().Filling(Axes.X))];
        Fill = Axes.X;
        AddRange(m_options);
        Chosen = 0;
    }

    /// <summary>Setting it tells nobody.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            for (int index = 0; index < m_options.Length; index++)
            {
                m_options[index].Emphasis = index == value ? Emphasis.Main : Emphasis.Plain;
            }
        }
    }
}
