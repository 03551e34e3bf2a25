using Amazon.Runtime;

namespace HueGarden.Game.Catalogue;

/// <summary>What the clients of the file store and of the player table have in common.</summary>
internal static class CloudAccess
{
    private const int Retries = 2;

    /// <summary>Points a client at its service.</summary>
    /// <exception cref="InvalidOperationException">The settings name no such service.</exception>
    public static T At<T>(this T config, string endpoint, string region) where T : ClientConfig
    {
        if (endpoint.Length == 0 || region.Length == 0) throw new InvalidOperationException("The settings name no cloud endpoint or region.");
        (config.ServiceURL, config.AuthenticationRegion, config.MaxErrorRetry) = (endpoint, region, Retries);
        return config;
    }

    /// <summary>Always explicit, so that a client never goes looking for the machine's own credentials.</summary>
    /// <exception cref="InvalidOperationException">The settings hold no key pair.</exception>
    public static AWSCredentials Keys(string id, string secret) =>
        id.Length > 0 && secret.Length > 0 ? new BasicAWSCredentials(id, secret) : throw new InvalidOperationException("The settings hold no cloud keys.");

    /// <summary>An error in words that are safe to log: its message may quote the endpoint or the key id.</summary>
    public static string Describe(Exception error) => (error as AmazonServiceException)?.ErrorCode ?? error.GetType().Name;
}
