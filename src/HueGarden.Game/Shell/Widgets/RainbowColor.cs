namespace HueGarden.Game.Shell;

/// <summary>Runs the image on its node round the colour circle.</summary>
public sealed class RainbowColor : Behaviour
{
    private const string TweenId = "EditRainbow";
    private const float TurnSeconds = 1;

    // Above full brightness, so that the mixed hues are broad and the dark stretches between them short.
    private const float Brightness = 1.5f;

    private static readonly Color Idle = new Color32(255, 255, 255, 152);

    public static Color At(float hue)
    {
        return new Color(Channel(0), Channel(4), Channel(2));

        float Channel(int sixths) => MathF.Min(1, Brightness * Math.Clamp(MathF.Abs((hue * 6 + sixths) % 6 - 3) - 1, 0, 1));
    }

    public void StartRainbow()
    {
        var image = Node.Require<Image>();
        Tween.Kill(TweenId);
        Tween.Over(TurnSeconds, hue => image.Color = At(hue)).Loop().Id(TweenId).With(Node);
    }

    public void StopRainbow()
    {
        Tween.Kill(TweenId);
        Node.Require<Image>().Color = Idle;
    }
}
