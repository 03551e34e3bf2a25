using HueGarden.Game.Catalogue;

namespace HueGarden.Game.Painting;

/// <summary>The drops that spring from the start button, and the dust that drifts behind a new picture.</summary>
public sealed class StartSplashesManager : SceneSingleton<StartSplashesManager>
{
    /// <summary>Marks where the splash starts.</summary>
    public required UiNode Source { get; init; }

    /// <summary>On a node that is switched off until the splash begins.</summary>
    public required Particles Particles { get; init; }

    public required Particles dust { get; init; }

    private DataStorage? DS { get; set; }

    public void StartAnimating() => Particles.Node.Active = true;

    /// <summary>For good: a later start finds nothing to emit.</summary>
    public void StopAnimating() => Particles.Emitting = dust.Emitting = false;

    public void CheckDS() => DS ??= DataStorage.Find();

    protected override void OnStart()
    {
        Particles.Node.WorldPosition = Camera.ScreenToWorld(Source.WorldPosition.XY()).WithZ();
        CheckDS();
        if (DS?.ThisIsReplay == true) Particles.Node.Active = false;
    }
}
