using System.Security.Cryptography;
using System.Text;
using HueGarden.Engine;
using HueGarden.Game;

namespace HueGarden.Desktop;

internal static class MachineIds
{
    private const int DeviceIdBytes = 16;

    /// <summary>Names the current boot; empty on a system that does not tell.</summary>
    public static string Boot() => ReadOrEmpty("/proc/sys/kernel/random/boot_id");

    /// <summary>The same in every run on this machine. It is a keyed hash, so it gives away nothing that other programs know the machine by.</summary>
    public static string Device()
    {
        string machine = ReadOrEmpty("/etc/machine-id") is { Length: > 0 } id ? id : Environment.MachineName;
        byte[] hash = HMACSHA256.HashData(Encoding.UTF8.GetBytes(machine), Encoding.UTF8.GetBytes(HueGardenGame.Title));
        return Convert.ToHexStringLower(hash, 0, DeviceIdBytes);
    }

    private static string ReadOrEmpty(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return "";
        }
    }
}
