/*
 * Both conversions count hue in sixths of a turn, from red at 0 through green at 2 to blue at 4;
 * alpha is dropped.
 */
namespace HueGarden.Game.Painting;

/// <summary>Converts between 8-bit colours and (hue, saturation, brightness), each from 0 to 1; the hue is a share of a full turn.</summary>
public static class HsbRgb
{
    public static Vector3 RGB_to_HSB(Color32 input_color)
    {
        var (r, g, b, _) = (Color)input_color;
        float brightness = Math.Max(r, Math.Max(g, b));
        float spread = brightness - Math.Min(r, Math.Min(g, b));
        // Greys leave here, black included, so neither division below meets a zero.
        if (spread == 0) return new Vector3(0, 0, brightness);

        float sixths = brightness == r ? (g - b) / spread : brightness == g ? 2 + (b - r) / spread : 4 + (r - g) / spread;
        return new Vector3((sixths < 0 ? sixths + 6 : sixths) / 6, spread / brightness, brightness);
    }

    public static Color32 HSB_to_RGB(Vector3 HSV)
    {
        // Any whole turns are removed, so a hue of -0.25 acts as 0.75.
        float sixths = (HSV.X - MathF.Floor(HSV.X)) * 6;
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int phase)
        {
            // At sixths 0.5, red's k of 5.5 gives full brightness, green's 3.5 takes off half the
            // saturation, blue's 1.5 all of it.
            float k = (phase + sixths) % 6;
            return HSV.Z * (1 - HSV.Y * Math.Clamp(Math.Min(k, 4 - k), 0, 1));
        }
    }

    public static byte Clamp(int i) => (byte)Math.Clamp(i, 0, 255);
}
