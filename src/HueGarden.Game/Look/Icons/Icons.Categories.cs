using static HueGarden.Game.Look.Crayons;

namespace HueGarden.Game.Look;

// One icon for each category of the catalogue.
public static partial class Icons
{
    /// <summary>A paw print.</summary>
    public static readonly Sprite Animals = Sketch.Sprite(pen => pen
        .Fill("M50 50 C62 50 64 60 72 68 C81 78 73 88 63 85 Q50 81 37 85 C27 88 19 78 28 68 C36 60 38 50 50 50 Z", 3)
        .Oval(37, 26, 11, 14).Oval(63, 26, 11, 14).Oval(17, 48, 10, 12).Oval(83, 48, 10, 12));

    /// <summary>A girl with pigtails.</summary>
    public static readonly Sprite People = Sketch.Sprite(pen => pen
        .Dot(50, 49, 37).Fill("M18 52 C6 58 12 72 7 82 C22 84 28 72 24 60 Z M82 52 C94 58 88 72 93 82 C78 84 72 72 76 60 Z", 2)
        .Cut.Fill("M24 47 Q46 45 57 31 Q64 44 76 47 C79 86 21 86 24 47 Z", 2)
        .In(White).Dot(38, 55, 4.5f).Dot(62, 55, 4.5f).Line("M43 65 Q50 72 57 65", 5));

    /// <summary>A wrapped present.</summary>
    public static readonly Sprite Items = Sketch.Sprite(pen => pen
        .Box(11, 32, 78, 19, 7).Fill("M23 62 H77 V84 H23 Z", 6).Cut.Line("M50 34 V92", 8)
        .In(White).Line("M50 31 C40 3 16 15 32 29 M50 31 C60 3 84 15 68 29", 8));

    /// <summary>A leaf.</summary>
    public static readonly Sprite Nature = Sketch.Sprite(pen => pen
        .Fill("M85 14 C89 50 76 80 47 79 C28 78 18 63 22 47 C28 22 58 24 85 14 Z").Line("M14 87 Q19 76 28 68", 9)
        .Cut.Line("M35 63 Q47 48 65 39", 7));

    /// <summary>A house beside a tall block.</summary>
    public static readonly Sprite Buildings = Sketch.Sprite(pen => pen
        .Fill("M54 16 H85 V84 H54 Z", 5).Cut.Fill("M32 39 L51 56 V84 H13 V56 Z", 10)
        .Box(58, 23, 9, 11, 3).Box(73, 23, 9, 11, 3).Box(73, 42, 9, 11, 3).Box(73, 61, 9, 11, 3)
        .In(White).Fill("M32 39 L51 56 V84 H13 V56 Z", 5).Cut.Box(25, 64, 14, 34, 7));

    /// <summary>A wizard's hat.</summary>
    public static readonly Sprite Fantasy = Sketch.Sprite(pen => pen
        .Fill("M26 68 C34 46 38 22 54 14 Q68 9 79 26 Q69 23 64 28 C64 42 70 54 74 68 Z").Line("M15 82 Q50 87 85 82", 12)
        .Place(Motifs.Sparkle, 19, 30, 0.26f).Cut.Place(Motifs.Star, 50, 52, 0.32f));

    /// <summary>A robot's head.</summary>
    public static readonly Sprite Technology = Sketch.Sprite(pen => pen
        .Box(19, 31, 62, 57, 16).Line("M11 53 V66 M89 53 V66 M50 18 V32", 8).Dot(50, 16, 8)
        .Cut.Dot(37, 53, 7).Dot(63, 53, 7).Line("M39 71 Q50 77 61 71", 6));

    /// <summary>An apple.</summary>
    public static readonly Sprite FoodArt = Sketch.Sprite(pen => pen
        .Fill("M50 37 C68 24 87 36 85 57 C83 76 70 93 56 87 Q50 85 44 87 C30 93 17 76 15 57 C13 36 32 24 50 37 Z", 2)
        .Line("M49 36 Q48 24 41 17", 7).Fill("M56 23 Q57 9 73 10 Q72 24 56 23 Z", 2).Cut.Line("M35 45 Q26 49 28 61", 6));

    /// <summary>A mix of building-block shapes.</summary>
    public static readonly Sprite Other = Sketch.Sprite(pen => pen
        .Fill("M50 14 L67 41 H33 Z", 5).Dot(28, 72, 18.5f).Box(55, 55, 34, 34, 9));
}
