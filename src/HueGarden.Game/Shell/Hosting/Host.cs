namespace HueGarden.Game.Shell;

/// <summary>Everything beyond the engine that differs between a window and a test, handed over once at start.</summary>
public sealed record Host
{
    public static Host Current => World.Current.Service<Host>();

    public required Settings Settings { get; init; }
    public required Web Web { get; init; }
    public required IDesktop Desktop { get; init; }
    public required IVideoEncoder Video { get; init; }

    /// <summary>Names this machine; the same in every run.</summary>
    public required string DeviceId { get; init; }

    /// <summary>Holds the built-in packs and the manual.</summary>
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;
}
