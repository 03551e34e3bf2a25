using System.ComponentModel;
using System.Diagnostics;
using HueGarden.Game;
using HueGarden.Game.Shell;
using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>The user's folders, clipboard, browser and mail client.</summary>
public sealed class SystemDesktop : IDesktop
{
    public string VideosFolder { get; init; } = UserFolder(Environment.SpecialFolder.MyVideos);
    public string PicturesFolder { get; init; } = UserFolder(Environment.SpecialFolder.MyPictures);
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The program that opens addresses; null leaves it to SDL, which on Linux reports success whatever happens.</summary>
    public string? Opener { get; init; } = OperatingSystem.IsLinux() ? "xdg-open" : null;

    /// <summary>An opener gives up at once, or may stay for as long as the browser does. One that still runs after this has succeeded.</summary>
    public TimeSpan OpenerPatience { get; init; } = TimeSpan.FromMilliseconds(300);

    /// <summary>Web pages, mail and the program's own manual. An address can come from a server, and must not be able to start anything else.</summary>
    public static bool MayOpen(Uri address)
    {
        if (!address.IsAbsoluteUri) return false;
        if (address.Scheme is "http" or "https" or "mailto") return true;
        if (!address.IsFile || address.IsUnc || !File.Exists(address.LocalPath)) return false;
        string manual = Path.Combine(AppContext.BaseDirectory, "manual") + Path.DirectorySeparatorChar;
        return Path.GetFullPath(address.LocalPath).StartsWith(manual, StringComparison.Ordinal);
    }

    public string ShareFile(string path)
    {
        string extension = Path.GetExtension(path);
        string folder = Path.Combine(extension is ".mp4" or ".avi" ? VideosFolder : PicturesFolder, HueGardenGame.Title);
        try
        {
            using var source = File.OpenRead(path);
            Directory.CreateDirectory(folder);
            return CopyToNewFile(source, Path.Combine(folder, FormattableString.Invariant($"Painting {Time.GetLocalNow():yyyy-MM-dd HH.mm}")), extension);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool Open(Uri address) => MayOpen(address) && (Opener is null ? (bool)SDL_OpenURL(address.AbsoluteUri) : RunOpener(Opener, address));

    private static string UserFolder(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    private static string CopyToNewFile(Stream source, string stem, string extension)
    {
        using var copy = CreateNew(stem, extension);
        try
        {
            source.CopyTo(copy);
            copy.Flush(flushToDisk: true);
            return copy.Name;
        }
        catch (IOException)
        {
            File.Delete(copy.Name);
            throw;
        }
    }

    private static FileStream CreateNew(string stem, string extension)
    {
        for (int number = 1; ; number++)
        {
            string path = number == 1 ? stem + extension : $"{stem} ({number}){extension}";
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Delete, bufferSize: 0);
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Taken: on to the next number.
            }
        }
    }

    private bool RunOpener(string program, Uri address)
    {
        try
        {
            using var opener = Process.Start(program, [address.AbsoluteUri]);
            return !opener.WaitForExit(OpenerPatience) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
