using System.Text;

namespace TarotVesk.Core;

/// <summary>
/// The trace of the current round, which the person can mail in to complain about a computer player. Next to each card
/// it shows the path that chose it: every branch of a decision leaves a letter or a digit, every shared chooser a sign.
/// </summary>
public static class IADebug
{
    /// <summary>A line break as the body of a mail link spells it.</summary>
    public const string LINE_BREAK = "%0A";

    private static readonly StringBuilder m_reportString = new();
    private static readonly StringBuilder m_iaRoundString = new();
    private static readonly StringBuilder m_iaDebugPliString = new();

    /// <summary>The round so far, each line followed by <see cref="LINE_BREAK"/>.</summary>
    public static string Report => m_reportString.ToString();

    /// <summary>The decision path of the card being chosen.</summary>
    public static string CardString => m_iaDebugPliString.ToString();

    public static void InitGame()
    {
        m_reportString.Clear();
        m_iaRoundString.Clear();
    }

    public static void AddLine(string line) => m_reportString.Append(line).Append(LINE_BREAK);

    public static void StartPliCard() => m_iaDebugPliString.Clear();

    /// <summary>Adds branch marks, "A" to "G" and "1" to "5", to the decision path.</summary>
    public static void Mark(string marks) => m_iaDebugPliString.Append(marks);

    public static void A() => Mark("A");
    public static void B() => Mark("B");
    public static void C() => Mark("C");
    public static void D() => Mark("D");
    public static void E() => Mark("E");
    public static void F() => Mark("F");
    public static void G() => Mark("G");
    public static void I() => Mark("1");
    public static void II() => Mark("2");
    public static void III() => Mark("3");
    public static void IV() => Mark("4");
    public static void V() => Mark("5");

    public static void Separator(string separator) => m_iaDebugPliString.Append(separator);

    /// <summary>Names the card that was chosen before the Excuse was considered.</summary>
    public static void ExcuseSeparator(Card card) => m_iaDebugPliString.Append($"|({card.CardString})");

    public static void ShowPliCard(string playerCardString) =>
        m_iaRoundString.Append(LINE_BREAK).Append(playerCardString).Append('[').Append(m_iaDebugPliString).Append(']');

    /// <summary>Closes a trick.</summary>
    public static void EndRound(string winnerName)
    {
        m_reportString.Append(m_iaRoundString).Append(LINE_BREAK);
        m_iaRoundString.Clear();
        AddLine("Winner: " + winnerName);
    }
}
