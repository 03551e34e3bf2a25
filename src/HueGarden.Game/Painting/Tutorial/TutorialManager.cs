namespace HueGarden.Game.Painting;

public sealed class TutorialManager : SceneSingleton<TutorialManager>;
