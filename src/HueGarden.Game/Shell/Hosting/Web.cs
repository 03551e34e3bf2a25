using System.Net.NetworkInformation;

namespace HueGarden.Game.Shell;

/// <summary>Plain web requests. They block nothing, so run them as jobs.</summary>
public class Web
{
    public const int MaxDownloadBytes = 256 * 1024 * 1024;
    private const int ChunkBytes = 64 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>A request fails when the server has sent nothing for this long.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The machine is on some network, which need not reach any server.</summary>
    public virtual bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The whole body of a successful answer.</summary>
    /// <exception cref="HttpRequestException">
    /// Anything else. It has a status code exactly when the server refused the request with one.
    /// </exception>
    public virtual async Task<byte[]> GetAsync(string address, CancellationToken cancel, int maxBytes = MaxDownloadBytes)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new HttpRequestException($"\"{address}\" is not a web address.");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            silence.CancelAfter(Patience);
            using var answer = await Client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            answer.EnsureSuccessStatusCode();
            await using var body = await answer.Content.ReadAsStreamAsync(silence.Token);
            using var bytes = new MemoryStream();
            byte[] chunk = new byte[ChunkBytes];
            for (int read; (read = await body.ReadAsync(chunk, silence.Token)) > 0; silence.CancelAfter(Patience))
            {
                if (bytes.Length + read > maxBytes) throw new HttpRequestException($"The answer is longer than {maxBytes} bytes.");
                bytes.Write(chunk, 0, read);
            }
            return bytes.ToArray();
        }
        catch (OperationCanceledException error) when (!cancel.IsCancellationRequested)
        {
            throw new HttpRequestException("The server took too long.", error);
        }
        catch (IOException error)
        {
            throw new HttpRequestException(error.Message, error);
        }
    }
}
