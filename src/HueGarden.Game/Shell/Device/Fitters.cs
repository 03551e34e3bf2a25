namespace HueGarden.Game.Shell;

// Each of these adapts one element to the device, once, when its scene starts.

/// <summary>Scales its node on tablets.</summary>
public sealed class RescaleOniPad : Behaviour
{
    public required float Amount { get; init; }

    protected override void OnStart()
    {
        if (TabletDetector.one.TabletMode) Node.Scale = new Vector3(Amount, Amount, 1);
    }
}

/// <summary>On phones, puts both corners of its rectangle <see cref="Amount"/> above their anchors.</summary>
public sealed class InsetRectOnPhone : Behaviour
{
    public required float Amount { get; init; }

    protected override void OnStart()
    {
        Log.Info("INSET RECT");
        if (TabletDetector.one.TabletMode) return;
        Ui.OffsetMin = Ui.OffsetMin with { Y = Amount };
        Ui.OffsetMax = Ui.OffsetMax with { Y = Amount };
    }
}

/// <summary>Makes a spinner small on tablets, whose pixels are bigger.</summary>
public sealed class SetSpinnerSize : Behaviour
{
    private const float TabletSize = 60;

    protected override void OnStart()
    {
        if (TabletDetector.one.TabletMode) Ui.SizeOffset = new Vector2(TabletSize);
    }
}

/// <summary>Leaves its node on only where it is wanted. This build counts as the Android one.</summary>
public sealed class PlatformDependent : Behaviour
{
    public bool on_Android { get; init; }
    public bool on_iOS { get; init; }

    protected override void OnStart()
    {
        Node.Active = false;
        Node.Active = on_Android;
    }
}
