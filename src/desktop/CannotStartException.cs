namespace TarotVesk.Desktop;

/// <summary>Ends the program with one line that tells the player what is wrong.</summary>
internal sealed class CannotStartException(string line) : Exception(line);
