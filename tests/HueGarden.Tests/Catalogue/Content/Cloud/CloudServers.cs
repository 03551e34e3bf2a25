using System.Diagnostics;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Catalogue;

/// <summary>A server from tests/servers, on a free loopback port for as long as a test class runs.</summary>
public abstract class CloudServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process process;

    protected CloudServer(string kind)
    {
        string home = Repository.PathOf("tests", "servers");
        if (!Directory.Exists(Path.Combine(home, "node_modules")))
            throw new InvalidOperationException("The test servers are not installed: run ./test.sh, or npm ci --prefix tests/servers.");

        // The object store makes its page tokens with a cipher that is off by default.
        process = Process.Start(new ProcessStartInfo("node", ["--openssl-legacy-provider", Path.Combine(home, "serve.js"), kind, folder.Path])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        string address = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The {kind} server did not start.");
        Settings = HeadlessOptions.ShippedSettings with
        {
            CloudStoreEndpoint = address,
            CloudTableEndpoint = address,
            CloudTableRegion = "ca-central-1",
            CloudAccessKeyId = "S3RVER",
            CloudSecretKey = "S3RVER",
        };
    }

    public Settings Settings { get; }

    public void Dispose()
    {
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class StoreServer() : CloudServer("store");

public sealed class TableServer() : CloudServer("table");
