using System.Reflection;
using System.Runtime.Loader;
using HueGarden.Game;
using HueGarden.Game.Catalogue;

namespace HueGarden.Tests.Catalogue;

public class CloudLoadingTests
{
    [Fact]
    public void TheMenuRunsWithoutLoadingTheCloudLibraries()
    {
        // Other tests load them into this process, so the game is loaded afresh where each library that it asks for is seen.
        var fresh = new FreshGame();
        fresh.LoadFromAssemblyName(typeof(CloudLoadingTests).Assembly.GetName()).GetType(typeof(CloudLoadingTests).FullName!)!
            .GetMethod(nameof(RunMenu), BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, null);

        Assert.Contains("SkiaSharp", fresh.Asked);
        Assert.DoesNotContain(fresh.Asked, name => name.StartsWith("AWSSDK", StringComparison.Ordinal));
    }

    private static void RunMenu()
    {
        using var game = new HeadlessGame();
        game.Load(SceneNames.Menu);
        game.Run(1);
        Assert.NotNull(game.World.Find<AWSController>());
        Assert.NotNull(game.World.Find<PlayerDBManager>()?.pdb);
    }

    private sealed class FreshGame : AssemblyLoadContext
    {
        public System.Collections.Concurrent.ConcurrentBag<string> Asked { get; } = [];

        protected override Assembly? Load(AssemblyName name)
        {
            Asked.Add(name.Name!);

            // The SQLite layer remembers record types by name, so a shared one would mix up the two games' records.
            bool afresh = name.Name!.StartsWith("HueGarden", StringComparison.Ordinal) || name.Name == "SQLite-net";
            return afresh ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
        }
    }
}
