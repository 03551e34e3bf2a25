namespace HueGarden.Desktop;

/// <summary>The game cannot start, for a reason that the message gives to the user in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
