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

/// <summary>The ways out of the game into the rest of the machine. None of them pretends: each says whether it worked.</summary>
public interface IDesktop
{
    /// <summary>Copies a video or picture to where the user keeps such things. Called on a background thread.</summary>
    /// <returns>The path of the copy.</returns>
    /// <exception cref="IOException">It could not be copied.</exception>
    string ShareFile(string path);

    bool CopyToClipboard(string text);

    /// <summary>Opens an address in the system's browser or mail client.</summary>
    bool Open(Uri address);
}
