namespace HueGarden.Game.Catalogue;

/// <summary>Tells its listeners when the screen is not the way up that it was; at first it takes it to be upright.</summary>
public sealed class DeviceOrientation : Behaviour
{
    private Action<Orientation>? OnOrientationChange;

    public enum Orientation { Horizontal, Vertical }

    public Orientation orientation { get; private set; } = Orientation.Vertical;

    public void AddOnOrienationChange(Action<Orientation> callback) => OnOrientationChange += callback;

    protected override void OnUpdate()
    {
        var now = Screen.Width < Screen.Height ? Orientation.Vertical : Orientation.Horizontal;
        if (now == orientation) return;
        orientation = now;
        OnOrientationChange?.Invoke(now);
    }
}
