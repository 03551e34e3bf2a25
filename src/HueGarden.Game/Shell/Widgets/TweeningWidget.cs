namespace HueGarden.Game.Shell;

/// <summary>A widget that can exist many times. Its tweens carry an id of its own, so it stops only those.</summary>
public abstract class TweeningWidget(string idSuffix) : Behaviour
{
    protected string TweenId => field ??= FormattableString.Invariant($"{InstanceId}{idSuffix}");

    protected void KillTweens() => Tween.Kill(TweenId);

    protected override void OnDestroy() => KillTweens();
}
