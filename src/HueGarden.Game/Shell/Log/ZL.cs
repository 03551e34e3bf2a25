namespace HueGarden.Game.Shell;

/// <summary>The one place that decides whether the game's diagnostics are written. In the product they are not.</summary>
public static class ZL
{
    public static void DebugLog(string? format) { }
    public static void DebugLog(int format) { }
    public static void DebugLogF(string? format, params ReadOnlySpan<object?> arguments) { }
    public static void DebugLogWarning(string? format) { }
    public static void DebugLogWarning(string? format, params ReadOnlySpan<object?> arguments) { }
    public static void DebugLogError(string? format) { }
    public static void DebugLogError(string? format, params ReadOnlySpan<object?> arguments) { }
    public static void DebugLogException(Exception? format) { }
    public static void DebugLogExceptionA(Exception? format) { }
}
