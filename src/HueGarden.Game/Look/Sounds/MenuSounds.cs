using static HueGarden.Game.Look.Instruments;
using static HueGarden.Game.Look.Percussion;

namespace HueGarden.Game.Look;

/// <summary>The sounds of the catalogue and the message boxes. Rising means "here it comes", falling means "gone".</summary>
internal static class MenuSounds
{
    public static readonly (string Id, Func<Clip> Make)[] All =
    [
        // A box's button, and the quit panel coming up.
        ("_close_button", () => new Track().Add(Bubble("C5", "G5")).Play(Marimba, ". C6", 0.05f, gain: 0.35f).Once(Loudness.Soft, reverb: 0.15f)),

        // A box or the quit panel dismissed.
        ("_close_button2", () => new Track().Add(Bubble("G5", "C5")).Play(Marimba, ". G4", 0.05f, gain: 0.35f).Once(Loudness.Soft, reverb: 0.15f)),

        // A page turns.
        ("category_change", () => new Track().Add(Swish(700, 2200, 0.2f), gain: 0.6f).Play(Pluck, ". G4 D5", 0.06f).Once(Loudness.Soft)),

        // The main menu opens.
        ("_premium_explain", () => new Track().Play(Pluck, "C4 G4 C5 E5", 0.04f).Once(Loudness.Soft)),

        // A picture is chosen.
        ("_unlock_and_draw", () => new Track()
            .Add(Bubble("C4", "C5"))
            .Add(Swish(500, 2600, 0.6f), gain: 0.25f)
            .Play(Marimba, ". E5 G5 A5 C6", 0.07f)
            .Play(Bell, "G5+E6", at: 0.38f, gain: 0.5f)
            .Once(Loudness.Clear)),

        // A finished work is chosen: a music box is wound up.
        ("_go_replay", () => new Track()
            .Play(WoodBlock, "C5 D5 E5 G5", 0.05f, gain: 0.8f)
            .Play(MusicBox, "C6 G5 C6+E6", 0.1f, at: 0.22f, gain: 0.7f)
            .Once(Loudness.Clear)),

        ("_delete_pic", () => new Track()
            .Add(Swish(2400, 400, 0.35f), gain: 0.7f)
            .Play(Pluck, "A5 E5 C5", 0.07f, gain: 0.6f)
            .Add(Bubble("G4", "C4"), at: 0.26f)
            .Once(Loudness.Clear)),

        ("_welcome", () => new Track()
            .Play(MusicBox, "G5 E5 G5 C6 . E6", 0.14f)
            .Play(Pluck, "C4+G4 . . E4+C5 . C4+G4", 0.14f, gain: 0.45f)
            .Once(Loudness.Clear, reverb: 0.45f)),

        ("new_pictures_arrived", () => new Track()
            .Play(Marimba, "G4 C5 E5 G5 . E5 G5+C6", 0.1f)
            .Play(Bell, "C6 E6 G6 C7", 0.06f, at: 0.6f, gain: 0.35f)
            .Play(Bass, "C3", at: 0.6f, gain: 0.6f)
            .Once(Loudness.Clear, reverb: 0.45f)),

        ("_notify", () => new Track().Play(Bell, "E5 A5", 0.13f).Once(Loudness.Clear)),
        ("_positive", () => new Track().Play(MusicBox, "C5+G5 E5+C6 G5+E6", 0.09f).Once(Loudness.Clear)),

        // Bad news is a gentle "uh-oh", never a buzzer.
        ("_error", () => new Track().Play(Marimba, "C5+E4 A4+C4", 0.2f).Once(Loudness.Clear, reverb: 0.2f)),
        ("_sorry_premium_only", () => new Track().Play(Ocarina, "G4 . E4 D4 - -", 0.11f).Once(Loudness.Soft)),
        ("_offline", () => new Track().Play(Pluck, "E5 D5 A4 . A3+E4", 0.11f).Once(Loudness.Soft)),
    ];
}
