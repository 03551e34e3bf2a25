namespace HueGarden.Game.Catalogue;

/// <summary>Names a header's registration or a thumbnail's load.</summary>
internal static class UniqueId
{
    private const int RandomRange = 1_000_000;

    public static string uniqueID(World world) =>
        FormattableString.Invariant($"{new DateTimeOffset(world.Clock.UtcNow).ToUnixTimeSeconds()}:{world.Random.Next(RandomRange)}:{world.Random.Next(RandomRange)}");
}
