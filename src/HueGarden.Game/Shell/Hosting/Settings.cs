namespace HueGarden.Game.Shell;

/// <summary>The settings of a build, as settings.json gives them. An empty address means that there is none.</summary>
public sealed record Settings
{
    /// <summary>Without one, content comes from the packs beside the program.</summary>
    public string ContentServer { get; init; } = "";

    /// <summary>Its first 16 bytes decrypt the game-data file.</summary>
    public string ContentKey { get; init; } = "";

    public string DatabaseFile { get; init; } = "catalogue.db";

    /// <summary>The player with this id also gets the pictures that are marked for testing.</summary>
    public string TesterId { get; init; } = "";

    public string StorePage { get; init; } = "";

    /// <summary>Without one, the manual beside the program opens.</summary>
    public string HelpPage { get; init; } = "";

    public string SupportMail { get; init; } = "";
    public string FeedbackMail { get; init; } = "";

    /// <summary>Fetched by the rating prompt to see whether the machine is online.</summary>
    public string ProbePage { get; init; } = "";

    public string AdvertAppId { get; init; } = "";

    /// <summary>The address of the advert's image.</summary>
    public string AdvertUnitId { get; init; } = "";

    /// <summary>The address of an S3 object store. Like all cloud settings it is never logged.</summary>
    public string CloudStoreEndpoint { get; init; } = "";

    public string CloudConfigBucket { get; init; } = "";

    /// <summary>The address of the DynamoDB service that holds the player table.</summary>
    public string CloudTableEndpoint { get; init; } = "";

    public string CloudTableRegion { get; init; } = "";
    public string CloudAccessKeyId { get; init; } = "";
    public string CloudSecretKey { get; init; } = "";

    // A record would print every member, keys included.
    public override string ToString() => nameof(Settings);
}
