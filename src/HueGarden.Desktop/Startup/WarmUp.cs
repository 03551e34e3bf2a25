using System.Reflection;
using System.Runtime.CompilerServices;
using HueGarden.Engine;
using HueGarden.Game;
using HueGarden.Game.Look;

namespace HueGarden.Desktop;

/// <summary>Work that would otherwise make the first use of something stutter, done while the player looks at the logo.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The code that a picture meets for the first time; the menu's has run by the time that anything is waited for.</summary>
    private static readonly string[] Namespaces = ["Engine", "Scenes", "Shapes", "Painting", "Look", "Shell"];

    public static void Start(Sounds sounds) =>
        new Thread(() => Run(sounds)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    public static void Run(Sounds sounds)
    {
        var compiling = Task.Run(Compile);
        sounds.Prepare();
        Triangulator.WarmUp();
        compiling.Wait();
    }

    private static void Compile()
    {
        var types = typeof(World).Assembly.GetTypes().Concat(typeof(HueGardenGame).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)) && Namespaces.Contains(type.Namespace?.Split('.')[^1]));
        foreach (var method in types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
