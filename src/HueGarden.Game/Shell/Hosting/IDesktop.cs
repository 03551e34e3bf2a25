namespace HueGarden.Game.Shell;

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
