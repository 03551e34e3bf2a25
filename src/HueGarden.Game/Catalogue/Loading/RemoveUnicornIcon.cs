using HueGarden.Game.Painting;

namespace HueGarden.Game.Catalogue;

/// <summary>The logo overlay. It covers the menu until the catalogue shows, and bridges the way back from painting.</summary>
public sealed class RemoveUnicornIcon : SceneSingleton<RemoveUnicornIcon>
{
    public const float PatternAlpha = 0.6f;
    private const float FadeSeconds = 0.3f;

    private bool leaving;

    /// <summary>In the painting scene the overlay starts hidden.</summary>
    public bool IsThisBlobTest { get; init; }

    /// <summary>The paper, then the pattern on it.</summary>
    public required IReadOnlyList<Graphic> images { get; init; }

    public required UVRandomAnimator UVRA { get; init; }

    /// <summary>Does nothing once the overlay has gone or is going.</summary>
    public void RemoveNow()
    {
        if (leaving) return;
        leaving = true;
        images[1].FadeTo(0, FadeSeconds);
        Tween.To(UVRA.GetTextureOpacity, UVRA.SetTextureOpacity, 0, FadeSeconds);
        Ui.FadeTo(0, FadeSeconds).Ease(Curves.InQuad).Then(() =>
        {
            Node.Active = false;
            UVRA.SetTextureOpacity(1);
            LoadingBackgroundImage.one?.TurnOn();
        });
    }

    public void FadeIn(Action act)
    {
        (Node.Active, Ui.Opacity, leaving) = (true, 0, false);
        images[0].FadeTo(1, FadeSeconds);
        images[1].FadeTo(PatternAlpha, FadeSeconds);
        Ui.FadeTo(1, FadeSeconds).Then(act);
    }

    protected override void OnAwake()
    {
        UVRA.SetTextureOpacity(1);
        if (!IsThisBlobTest) return;
        foreach (var image in images) image.Alpha = 0;
        Node.Active = false;
    }
}
