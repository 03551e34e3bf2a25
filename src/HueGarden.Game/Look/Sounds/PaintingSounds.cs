using static HueGarden.Game.Look.Instruments;
using static HueGarden.Game.Look.Percussion;

namespace HueGarden.Game.Look;

/// <summary>The sounds of painting, from the first tap to the cheer.</summary>
internal static class PaintingSounds
{
    public static readonly (string Id, Func<Clip> Make)[] All =
    [
        // Buttons. The click often plays together with one of the sounds after it.
        ("_draw_button_click", () => new Track().Play(WoodBlock, "G5").Add(Bubble("G4", "C5"), gain: 0.6f).Once(Loudness.Soft, reverb: 0.1f)),

        // The next four are named for the opposite of what the player sees. "zoomin" steps back to the overview and
        // "zoomout" returns to the region; "close" brings a palette or the tray out and "open" puts the tray away.
        ("_draw_zoomin", () => new Track().Add(Swish(2200, 500, 0.45f)).Add(Glide("G5", "C5", 0.3f, 0.45f), gain: 0.3f).Once(Loudness.Soft)),
        ("_draw_zoomout", () => new Track().Add(Swish(500, 2200, 0.45f)).Add(Glide("C5", "G5", 0.3f, 0.45f), gain: 0.3f).Once(Loudness.Soft)),
        ("_draw_palette_close", () => new Track().Play(Pluck, ". E5 G5 A5 C6", 0.04f).Once(Loudness.Soft)),
        ("_draw_palette_open", () => new Track().Play(Pluck, "A5 G5 E5 C5", 0.04f).Once(Loudness.Soft)),

        // Choosing colours.
        ("wheeltick", () => new Track().Play(WoodBlock, "D6").Once(Loudness.Faint, reverb: 0)),
        ("shadechoose", () => new Track().Add(Bubble("E5", "A5")).Once(Loudness.Soft, reverb: 0.1f)),
        ("_draw_set_color", () => new Track().Add(Bubble("E4", "E5")).Add(Bubble("G5", "C6"), at: 0.06f, gain: 0.3f).Once(Loudness.Soft, reverb: 0.2f)),
        ("_draw_freeze_color", () => new Track().Play(MusicBox, "A6 E6 A6", 0.06f).Add(Swish(2500, 4000, 0.3f), gain: 0.15f).Once(Loudness.Soft, reverb: 0.5f)),

        // Ready, steady, paint.
        ("_took_free_credits", () => new Track()
            .Play(Marimba, "G4 . G4 C5+E5 . G5+C6", 0.085f)
            .Play(Bass, "G2 . . C3", 0.085f, gain: 0.6f)
            .Once(Loudness.Clear)),

        ("_draw_element_ready", () => new Track().Play(MusicBox, "G5 C6", 0.09f).Once(Loudness.Soft)),

        // The hint ring: "yoo-hoo, over here".
        ("_draw_advice", () => new Track().Play(Ocarina, "G5 - E5 - -", 0.075f).Once(Loudness.Soft, reverb: 0.45f)),

        // A finished region starts the next four together. They are one C major chord: its tune, its burst, its
        // sparkle on top, and its bass, which then steps upwards as the view moves on a second later.
        ("_draw_melodic_complete", () => new Track()
            .Play(Marimba, "C5 E5 G5 C6", 0.075f)
            .Play(MusicBox, "E5+G5+C6", at: 0.3f, gain: 0.45f)
            .Once(Loudness.Clear, reverb: 0.4f)),
        ("_draw_complete_noise", () => new Track().Add(Puff(700, 3200, 0.7f)).Add(Bubble("C3", "C4"), gain: 0.8f).Once(Loudness.Soft)),
        ("_draw_chimes", () => new Track()
            .Play(Bell, "E6 G6 C7", 0.075f, at: 0.15f)
            .Play(Bell, "A6 G6 E6 C7", 0.075f, at: 0.45f, gain: 0.45f)
            .Once(Loudness.Faint, reverb: 0.6f)),
        ("_draw_next_element", () => new Track()
            .Play(Bass, "C3")
            .Play(Pad, "C4+G4", 1.1f, gain: 0.25f)
            .Play(Pluck, "G4 A4 D5", 0.12f, at: 1, gain: 0.6f)
            .Once(Loudness.Soft)),

        // Edit mode is a spell: cast, humming while it lasts, then spent or lifted.
        ("_draw_editmode_on", () => new Track().Play(MusicBox, "A4 D5 E5 A5 D6 E6", 0.055f).Once(Loudness.Clear, reverb: 0.6f)),
        ("_draw_editmode_off", () => new Track().Play(MusicBox, "E6 D6 A5 E5 D5 C5", 0.045f).Once(Loudness.Soft, reverb: 0.4f)),
        ("_draw_editmode_choose", () => new Track().Add(Bubble("G4", "G5")).Play(Bell, ". G5+D6", 0.06f, gain: 0.45f).Once(Loudness.Clear)),
        ("_draw_editmode_loop", () => new Track()
            .Play(Pad, "A3+E4 - C4+G4 -", 2)
            .Play(Pad, "C4+A4 - D4+G4 -", 2, at: 2)
            .Play(MusicBox, ". E6 . A5 . . C6 . . G5 . D6 . . A5 .", 0.5f, gain: 0.3f)
            .Loop(8, Loudness.Faint, reverb: 0.5f)),

        // The last region is done: a fanfare that fits the two seconds before the replay.
        ("_draw_complete", () => new Track()
            .Play(Marimba, "G4 C5 E5 G5 . E5 G5+C6", 0.125f)
            .Play(Ocarina, "G4 C5 E5 G5 - E5 C6 - - - -", 0.125f, gain: 0.3f)
            .Play(Pluck, ". . . D4+G4 . . E4+G4+C5", 0.125f, gain: 0.4f)
            .Play(Bass, "C3 . . G2 . . C3", 0.125f, gain: 0.7f)
            .Play(Bell, "E6 G6 C7", 0.08f, at: 0.85f, gain: 0.22f)
            .Once(Loudness.Festive, reverb: 0.45f)),

        // A harp run that leads into the music 0.7 s later.
        ("_draw_startreplay", () => new Track()
            .Play(Pluck, "G3 A3 C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.052f)
            .Add(Swish(400, 3000, 0.75f), gain: 0.4f)
            .Once(Loudness.Clear, reverb: 0.45f)),

        // About once a second over the music, so far away and small.
        ("fireworks", () => new Track()
            .Add(Drum())
            .Add(Puff(1400, 400, 0.4f), gain: 0.9f)
            .Add(Patter(16, 2400, 4200, 0.7f), at: 0.1f, gain: 0.5f)
            .Once(Loudness.Soft, reverb: 0.6f)),

        // The music's last chord, with applause and party whistles.
        ("_cheer", () => new Track()
            .Play(Marimba, "C5+G5 . E5+G5+C6", 0.09f, gain: 0.6f)
            .Play(Bass, "G2 . C3", 0.09f, gain: 0.7f)
            .Play(Bell, "C6 E6 G6 C7", 0.09f, at: 0.18f, gain: 0.3f)
            .Add(Patter(170, 800, 2000, 2.8f), at: 0.05f, gain: 0.55f)
            .Add(Glide("C5", "C6", 0.22f, 0.5f), at: 0.45f, gain: 0.25f)
            .Add(Glide("E5", "E6", 0.25f, 0.55f), at: 0.8f, gain: 0.18f)
            .Add(Glide("G5", "G6", 0.25f, 0.6f), at: 1.25f, gain: 0.1f)
            .Once(Loudness.Festive, reverb: 0.5f)),
    ];
}
