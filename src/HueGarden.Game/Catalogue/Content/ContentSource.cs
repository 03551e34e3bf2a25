using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>Where the file list and the content files come from. Its tasks may run on any thread.</summary>
public abstract class ContentSource
{
    /// <summary>The server of the settings; without one, the packs beside the program.</summary>
    public static ContentSource Of(Host host) => host.Settings.ContentServer.Trim() is { Length: > 0 } server
        ? new Server(server, host.Web)
        : new BuiltIn(Path.Combine(host.ProgramFolder, "content"));

    /// <summary>False when there is no point in asking, because the machine has no way to the source.</summary>
    public virtual bool MayBeReachable => true;

    /// <summary>
    /// A local copy takes the listed time as its own. A program can be installed long after it was built, so the time
    /// of the copying says nothing about which of two built-in packs is the newer.
    /// </summary>
    public virtual bool CopiesKeepListedTime => false;

    public abstract string AddressOf(string name);

    public abstract Task<bool> AnswersAsync(CancellationToken cancel);

    /// <summary>The whole file, which holds at most <see cref="ContentCodec.MaxContentBytes"/>.</summary>
    public abstract Task<byte[]> FetchAsync(string name, CancellationToken cancel);

    private sealed class Server(string address, Web web) : ContentSource
    {
        private static readonly TimeSpan TestPatience = TimeSpan.FromSeconds(7);

        private readonly string root = (address.Contains("://", StringComparison.Ordinal) ? "" : "http://") + address.TrimEnd('/') + "/";

        public override bool MayBeReachable => Uri.TryCreate(root, UriKind.Absolute, out var uri) && (uri.IsLoopback || web.HasNetwork);

        public override string AddressOf(string name) => root + string.Join('/', name.Split('/').Select(Uri.EscapeDataString));

        public override async Task<bool> AnswersAsync(CancellationToken cancel)
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            patience.CancelAfter(TestPatience);
            try
            {
                await web.GetAsync(root, patience.Token);
                return true;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
            {
                // A refusal is an answer too.
                return error is HttpRequestException { StatusCode: not null };
            }
        }

        public override Task<byte[]> FetchAsync(string name, CancellationToken cancel) =>
            web.GetAsync(AddressOf(name), cancel, ContentCodec.MaxContentBytes);
    }

    private sealed class BuiltIn(string folder) : ContentSource
    {
        public override bool CopiesKeepListedTime => true;

        public override string AddressOf(string name) => Path.Combine(folder, name);

        public override Task<bool> AnswersAsync(CancellationToken cancel) => Task.FromResult(true);

        public override Task<byte[]> FetchAsync(string name, CancellationToken cancel) =>
            new FileInfo(AddressOf(name)).Length <= ContentCodec.MaxContentBytes
                ? File.ReadAllBytesAsync(AddressOf(name), cancel)
                : throw new IOException($"\"{name}\" is longer than {ContentCodec.MaxContentBytes} bytes.");
    }
}
