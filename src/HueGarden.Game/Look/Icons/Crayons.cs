using SkiaSharp;

namespace HueGarden.Game.Look;

/// <summary>The colours of the logo and the small illustrations.</summary>
internal static class Crayons
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = new(0xff3b3355);
    public static readonly SKColor Yellow = new(0xffffd45c);
    public static readonly SKColor Amber = new(0xffffb13d);
    public static readonly SKColor Orange = new(0xffff8a47);
    public static readonly SKColor Coral = new(0xffff6b5e);
    public static readonly SKColor Pink = new(0xffff9db5);
    public static readonly SKColor Berry = new(0xffd6528f);
    public static readonly SKColor Violet = new(0xff8f6fdc);
    public static readonly SKColor Accent = new(0xff6543b6);
    public static readonly SKColor Blue = new(0xff4d96e8);
    public static readonly SKColor Sky = new(0xff8fd3f7);
    public static readonly SKColor Mist = new(0xffcfeafb);
    public static readonly SKColor Teal = new(0xff2fb5ae);
    public static readonly SKColor Green = new(0xff62bf62);

    public static SKColor Grey(byte level) => new(level, level, level);
}
