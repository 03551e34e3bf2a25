using HueGarden.Game.Catalogue;
using HueGarden.Game.Painting;

namespace HueGarden.Game.Shell;

/// <summary>Slides its element in from an edge and out again. The last call wins, even one made before the scene has started.</summary>
public sealed class ButtonReveal : Behaviour
{
    private const float UnhideSeconds = 0.5f;

    private Tween? slide;
    private bool isSetUp;

    public enum FromDirectionType { FromBottom, FromTop }

    public FromDirectionType Direction { get; init; }

    /// <summary>The element stands at the bottom edge already, so it hides just below its own place.</summary>
    public bool AtBottom { get; init; }

    public bool HideAtStart { get; init; } = true;

    /// <summary>It stays hidden throughout the tutorial.</summary>
    public bool HideForTutorial { get; init; }

    /// <summary>It reveals itself after <see cref="UnhideAfterTime"/> seconds, except in a gallery replay.</summary>
    public bool UnhideAfter { get; init; }

    public float UnhideAfterTime { get; init; } = 2;

    /// <summary>Calls off the reveal of <see cref="UnhideAfter"/>.</summary>
    public bool donotreveal { get; set; }

    /// <summary>Shifts the shown position up on phones.</summary>
    public float DefaultiPhoneAddY { get; init; }

    public Curve ShowCurve { get; init; } = Curves.OutBack;
    public Curve HideCurve { get; init; } = Curves.InBack;

    public Vector3 DefaultPos { get; private set; }
    public Vector3 HiddenPos { get; private set; }
    public DataStorage? DS { get; private set; }

    /// <summary>Shown, or on its way in.</summary>
    public bool is_shown { get; private set; } = true;

    public void Reveal(float time)
    {
        SetUp();
        if (is_shown || (HideForTutorial && TutorialManager.one is not null)) return;
        is_shown = true;
        Node.Active = true;
        SlideTo(DefaultPos, time, ShowCurve);
    }

    public void Hide(float time)
    {
        SetUp();
        if (!is_shown) return;
        is_shown = false;
        SlideTo(HiddenPos, time, HideCurve).Then(() => Node.Active = false);
    }

    public void CheckDS() => DS ??= DataStorage.Find();

    protected override void OnStart() => SetUp();

    private Tween SlideTo(Vector3 position, float time, Curve curve)
    {
        slide?.Kill();
        return slide = Node.MoveTo(position, time).Ease(curve);
    }

    private void SetUp()
    {
        if (isSetUp) return;
        isSetUp = true;

        float lift = TabletDetector.one?.TabletMode == true ? 0 : DefaultiPhoneAddY;
        DefaultPos = Node.Position + Vector3.UnitY * lift;
        HiddenPos = DefaultPos + Vector3.UnitY * WayOut(lift);
        if (HideAtStart) (Node.Position, Node.Active, is_shown) = (HiddenPos, false, false);

        CheckDS();
        if (!UnhideAfter || DS?.ThisIsReplay == true) return;
        Tween.After(UnhideAfterTime, () =>
        {
            if (!donotreveal) Reveal(UnhideSeconds);
        }).With(Node);
    }

    private float WayOut(float lift)
    {
        float offset = Ui.SizeOffset.Y, height = Ui.Size.Y;
        if (Direction == FromDirectionType.FromTop) return offset + height - lift;
        return AtBottom ? -(0.5f * offset + height) : -(((UiNode)Node.Parent!).Size.Y - 1.5f * offset + height);
    }
}
