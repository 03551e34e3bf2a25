namespace HueGarden.Game.Shell;

/// <summary>Shrinks its node on screens of about 3 : 4, where a layout made for phones would look too big.</summary>
public sealed class CheckForSizeCorrection : Behaviour
{
    private const float NarrowestAspect = 0.7f;
    private const float WidestAspect = 0.8f;
    private const float CorrectedScale = 0.8f;

    /// <summary>Infinite for a screen that does not know its density.</summary>
    public static float DeviceDiagonalSizeInInches()
    {
        var screen = World.Current.Screen;
        float inches = (screen.Size / screen.Dpi).Length();
        ZL.DebugLog(FormattableString.Invariant($"Getting device inches: {inches}"));
        return inches;
    }

    protected override void OnEnable() => StartRoutine(Correct());

    private IEnumerator<Wait> Correct()
    {
        yield return Wait.EndOfFrame;
        ZL.DebugLog(FormattableString.Invariant($"<color=red>{Screen.Aspect}</color>"));
        if (Screen.Aspect is > NarrowestAspect and < WidestAspect) Node.Scale = new Vector3(CorrectedScale);
    }
}
