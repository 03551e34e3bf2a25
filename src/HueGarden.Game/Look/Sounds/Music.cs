using static HueGarden.Game.Look.Instruments;
using static HueGarden.Game.Look.Percussion;

namespace HueGarden.Game.Look;

/// <summary>
/// The three tunes of the replay, eight bars each. A beat lasts half a second, the pace at which the regions appear.
/// A small picture is over in two bars, so every tune opens with its hook.
/// </summary>
internal static class Music
{
    private const float BarSeconds = 2;

    private static readonly Chord C = new("C3", "G2", "E4 G4 C5");
    private static readonly Chord Am = new("A2", "E3", "E4 A4 C5");
    private static readonly Chord D = new("D3", "A2", "D4 A4 C5");
    private static readonly Chord G = new("G2", "D3", "D4 G4 D5");

    public static readonly (string Id, Func<Clip> Make)[] All = [("_loop1", Parade), ("_loop2", Skipping), ("_loop3", Calypso)];

    private static Clip Parade()
    {
        const string melody = """
            E5 G5 G5 E5 G5 -  C6 -  | A5 A5 G5 E5 G5 -  -  .  | D5 E5 D5 E5 A5 -  G5 E5 | D5 -  G5 -  D5 -  .  .
            E5 G5 G5 E5 G5 -  C6 -  | A5 C6 D6 C6 A5 -  G5 E5 | D5 E5 G5 A5 G5 E5 D5 -  | C5 -  C6 -  .  G4 C5 D5
            """;
        Track track = new Track()
            .Play(Marimba, melody, BarSeconds / 8)
            .Play(Bell, ". . . . | . . . E6 | . . . . | . . D6 G6 | . . . . | . . . . | . . . . | . E6+G6 . .", BarSeconds / 4, gain: 0.2f);
        return Accompany(track, [C, C, D, G, C, Am, G, C], new Groove(Bass: "R.F.R.F.", Strum: ".x.x.x.x", Drums: "D.C.D.C.", Shaker: "xXxXxXxX"));
    }

    private static Clip Skipping()
    {
        const string melody = """
            C5 . E5 G5 . E5 G5 . A5 G5 - .  | E5 . G5 C6 . G5 A5 - - G5 - .
            A5 . A5 C6 . A5 G5 . E5 C5 . E5 | D5 . E5 D5 . C5 D5 - - .  . G4
            C5 . E5 G5 . E5 G5 . A5 G5 - .  | E5 . G5 C6 . D6 E6 - - C6 - .
            D6 . C6 A5 . C6 G5 . E5 D5 . E5 | C5 - .  G5 - .  C5 - - .  . G4
            """;
        Track track = new Track().Play(Ocarina, melody, BarSeconds / 12, gain: 0.5f).Play(Marimba, melody, BarSeconds / 12, gain: 0.3f);
        return Accompany(track, [C, C, Am, G, C, Am, G, C],
            new Groove(Bass: "R.....F....F", Strum: "...x.x...x..", Drums: "D..W..D..W.W", Shaker: "X.xX.xX.xX.x"));
    }

    private static Clip Calypso()
    {
        const string melody = """
            G5 -  G5 E5 -  G5 C6 -  | A5 G5 -  E5 -  G5 -  .  | A5 -  A5 E5 -  A5 C6 -  | D6 C6 -  A5 -  G5 -  .
            E6 -  E6 D6 -  D6 C6 -  | A5 C6 -  A5 -  G5 E5 -  | D5 -  D5 G5 -  G5 A5 G5 | C6 -  C6 -  .  C5 D5 E5
            """;
        Track track = new Track().Play(MusicBox, melody, BarSeconds / 8, gain: 0.7f).Play(Pluck, melody, BarSeconds / 8, gain: 0.25f);
        return Accompany(track, [C, C, Am, G, C, Am, G, C],
            new Groove(Bass: "R..R..F.", Strum: "..xx.x.x", Drums: "D..WD.C.", Shaker: "X.xxX.xxX.xxX.xx"));
    }

    private static Clip Accompany(Track track, Chord[] bars, Groove groove)
    {
        const float strumSeconds = 0.012f;
        float[] drum = Drum(), clap = Clap(), shaker = Shaker();
        for (int bar = 0; bar < bars.Length; bar++)
        {
            Chord chord = bars[bar];
            foreach ((char mark, float at) in Marks(groove.Bass, bar))
                track.Play(Bass, mark == 'R' ? chord.Root : chord.Fifth, at: at, gain: 0.5f);
            foreach ((_, float at) in Marks(groove.Strum, bar))
                track.Play(Pluck, chord.Strings, strumSeconds, at, gain: 0.15f);
            foreach ((char mark, float at) in Marks(groove.Shaker, bar))
                track.Add(shaker, at, gain: mark == 'X' ? 0.2f : 0.1f);
            foreach ((char mark, float at) in Marks(groove.Drums, bar))
            {
                if (mark == 'W')
                    track.Play(WoodBlock, "A5", at: at, gain: 0.3f);
                else
                    track.Add(mark == 'D' ? drum : clap, at, gain: 0.4f);
            }
        }
        return track.Loop(bars.Length * BarSeconds, Loudness.Festive);
    }

    private static IEnumerable<(char Mark, float At)> Marks(string pattern, int bar) =>
        pattern.Select((mark, step) => (mark, (bar + (float)step / pattern.Length) * BarSeconds)).Where(hit => hit.mark != '.');

    private sealed record Chord(string Root, string Fifth, string Strings);

    /// <summary>What the band plays in every bar. Each pattern divides the bar evenly, and a dot is a rest.</summary>
    /// <param name="Bass">R for the chord's root, F for its fifth.</param>
    /// <param name="Strum">x for the chord.</param>
    /// <param name="Drums">D for the drum, C for a clap, W for the wood block.</param>
    /// <param name="Shaker">X for a strong shake, x for a light one.</param>
    private sealed record Groove(string Bass, string Strum, string Drums, string Shaker);
}
