namespace Solitaire.Driver;

/// <summary>The game did not do what a player would have needed it to.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
