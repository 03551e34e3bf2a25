using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>
/// The content files in a cloud object store. Every callback comes once, on the main loop; a listing that fails is
/// logged and gives none.
/// </summary>
/// <remarks>Creating, starting and destroying it touch no type of the client library, which is so loaded only by a request.</remarks>
public sealed partial class AWSController : Behaviour
{
    private const string Region = "ca-central-1";
    private const string UploadRegion = "us-east-1";
    private const int ChunkBytes = 16384;
    private static readonly TimeSpan LongestRequest = TimeSpan.FromMinutes(5);

    private readonly Settings settings = Host.Current.Settings;
    private readonly Dictionary<string, IDisposable> clientsByRegion = [];

    /// <summary>An upload without a callback has been answered, well or badly.</summary>
    public event Action? OnFinishedUploadingObject;

    public string accessKeyID { private get; init; } = Host.Current.Settings.CloudAccessKeyId;
    public string secretKey { private get; init; } = Host.Current.Settings.CloudSecretKey;

    /// <summary>How many objects one request of a listing asks for.</summary>
    public int PageSize { get; init; } = 1000;

    /// <summary>A get request is in flight.</summary>
    public bool isDownloading { get; private set; }

    public IAmazonS3 Client => ClientIn(Region);

    public static byte[] ReadStreamFully(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes, ChunkBytes);
        return bytes.ToArray();
    }

    public void PostObject(string fileName, byte[] bytes, string bucket, Action<bool> callback) =>
        Upload(fileName, new MemoryStream(bytes), bucket, UploadRegion,
            answer => callback(Succeeded(answer, "Successfully uploaded object: ", "Error uploading object: ", fileName)));

    public void PostObject(string fileName, byte[] bytes, string bucket) => PostObject(fileName, new MemoryStream(bytes), bucket);

    public void PostObject(string fileName, Stream stream, string bucket) =>
        Upload(fileName, stream, bucket, Region, _ => OnFinishedUploadingObject?.Invoke());

    public void DeleteObject(string fileName, string bucket, Action<bool>? callback = null) =>
        Request(cancel => Client.DeleteObjectsAsync(new DeleteObjectsRequest { BucketName = bucket, Objects = [new KeyVersion { Key = fileName }] }, cancel), answer =>
        {
            bool deleted = Succeeded(answer, "Successfully deleted object: ", "Error deleting object: ", fileName);
            callback?.Invoke(deleted);
        });

    public void GetBucketList(Action<List<S3Bucket>> callback) =>
        List(() => Client.Paginators.ListBuckets(new ListBucketsRequest()).Buckets, callback);

    public void GetObjects(Action<List<S3Object>> callback, string bucket) =>
        List(() => Client.Paginators.ListObjectsV2(new ListObjectsV2Request { BucketName = bucket, MaxKeys = PageSize }).S3Objects, callback);

    public void GetObjectsList(string bucket, Action<List<string>> callback) => GetObjects(objects => callback(objects.ConvertAll(item => item.Key)), bucket);

    /// <summary>Tells whether the object can be fetched.</summary>
    public void CheckFile(string bucket, string fileName, Action<bool> callback) => Get(bucket, fileName, _ => true, answer => callback(answer.Error is null));

    /// <summary>Creates or replaces an object. An upload replaces in one step, so a failure leaves the old object whole.</summary>
    public void SaveFile(string bucket, string fileName, byte[] bytes, Action<bool> callback) => CheckFile(bucket, fileName, found =>
    {
        ZL.DebugLog(found ? "The file already exists!" : "The file doesn't exist in that bucket!");
        PostObject(fileName, bytes, bucket, callback);
    });

    protected override void OnDestroy()
    {
        lock (clientsByRegion)
            foreach (var client in clientsByRegion.Values) client.Dispose();
    }

    private static bool Succeeded<T>(Job<T> answer, string success, string failure, string name)
    {
        if (answer.Error is { } error) ZL.DebugLogError($"{failure}{name} {CloudAccess.Describe(error)}");
        else ZL.DebugLog(success + name);
        return answer.Error is null;
    }

    // A client signs all its requests for one region. Requests build them off the main loop, where the wait is not felt.
    private IAmazonS3 ClientIn(string region)
    {
        lock (clientsByRegion)
        {
            if (clientsByRegion.TryGetValue(region, out var known)) return (IAmazonS3)known;
            var config = new AmazonS3Config { ForcePathStyle = true, RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED };
            var client = new AmazonS3Client(CloudAccess.Keys(accessKeyID, secretKey), config.At(settings.CloudStoreEndpoint, region));
            clientsByRegion[region] = client;
            return client;
        }
    }

    private void Request<T>(Func<CancellationToken, Task<T>> send, Action<Job<T>> answered) => StartJob(async cancel =>
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(LongestRequest);
        return await send(limit.Token);
    }, answered);

    // Not every store understands chunked uploads; some keep the chunk headers as content.
    private void Upload(string key, Stream body, string bucket, string region, Action<Job<PutObjectResponse>> answered) =>
        Request(cancel => ClientIn(region).PutObjectAsync(
            new PutObjectRequest { BucketName = bucket, Key = key, InputStream = body, CannedACL = S3CannedACL.Private, UseChunkEncoding = false }, cancel), answered);

    /// <param name="use">Runs off the main loop, on the object's body.</param>
    private void Get<T>(string bucket, string key, Func<Stream, T> use, Action<Job<T>> answered)
    {
        isDownloading = true;
        Request(async cancel =>
        {
            using var response = await Client.GetObjectAsync(bucket, key, cancel);
            using var abort = cancel.Register(response.Dispose);
            return use(response.ResponseStream);
        }, answer =>
        {
            isDownloading = false;
            answered(answer);
        });
    }

    private void List<T>(Func<IAsyncEnumerable<T>> allPages, Action<List<T>> callback) =>
        Request(cancel => allPages().ToListAsync(cancel).AsTask(), answer =>
        {
            if (answer.Error is { } error) ZL.DebugLogError("Error listing: " + CloudAccess.Describe(error));
            else callback(answer.Value);
        });
}
