using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace HueGarden.Tests.Desktop;

/// <summary>An X server of its own, without a window manager, whose pixels lie in a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 1100;

    private readonly TempFolder folder = new();
    private readonly Command server;

    public VirtualDisplay(bool openGl = true)
    {
        server = new Command("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path,
            "-nolisten", "tcp", "-noreset", "-nocursor", openGl ? "+extension" : "-extension", "GLX",
        ]);
        Name = ":" + (server.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {server.Wait().Errors}"));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public string Xdotool(string words)
    {
        using var command = new Command("xdotool", words.Split(' '), new Dictionary<string, string?> { ["DISPLAY"] = Name });
        return command.Succeed().Trim();
    }

    /// <summary>The pixels of an area, row by row from the top.</summary>
    public Color32[] Read(SKRectI area)
    {
        // An X window dump: a header of big-endian numbers, a table of colours, then rows of blue, green, red and a spare byte.
        const int HeaderBytes = 0, RowBytes = 12, ColorCount = 19, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        int start = Field(HeaderBytes) + Field(ColorCount) * BytesPerColor, stride = Field(RowBytes);
        var pixels = new Color32[area.Width * area.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int at = start + (area.Top + i / area.Width) * stride + (area.Left + i % area.Width) * 4;
            pixels[i] = new Color32(dump[at + 2], dump[at + 1], dump[at]);
        }
        return pixels;

        int Field(int number) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(number * sizeof(int)));
    }

    /// <summary>Sends the message that a window manager sends for the close button, which xdotool cannot.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33, BitsPerItem = 32;
        nint display = XOpenDisplay(Text(Name));
        if (display == 0) throw new InvalidOperationException($"The display {Name} is gone.");

        // An XEvent on a 64-bit system: type, serial, sent, display, window, message type, format, data.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, Text("WM_PROTOCOLS"), 0), XInternAtom(display, Text("WM_DELETE_WINDOW"), 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);

        static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');
    }

    public void Dispose()
    {
        // Asked politely, it takes its socket away with it.
        if (!server.HasExited) server.Signal("TERM");
        server.Wait();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
