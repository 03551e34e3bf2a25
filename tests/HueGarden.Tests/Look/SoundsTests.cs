/*
 * Checks the sound bank by measuring sample data, since no test can listen. The first test takes
 * one clip at a time and tests its loudness, balance, pitch range and ends. The others compare the
 * clips with one another, and mix those that start together to see how loud the sum gets.
 */
using HueGarden.Game.Look;

namespace HueGarden.Tests.Look;

public sealed class SoundsTests
{
    private static readonly Sounds Bank = new();

    public static TheoryData<string> Ids => [.. Sounds.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void ASoundIsAudibleSoftAndFreeOfClicks(string id)
    {
        Clip clip = Bank.Find(id)!;
        float[] samples = clip.Samples;
        float[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];

        Assert.Equal(id.Contains("_loop", StringComparison.Ordinal), clip.Loops);
        Assert.InRange(samples.Max(Math.Abs), 0.04f, 0.71f);
        Assert.Equal(0, samples.Average(), 0.0005f);

        // How fast a wave moves, for its size, tells the frequency around which its energy lies.
        double centreHz = Math.Sqrt(steps.Sum(step => step * step) / samples.Sum(sample => sample * sample)) * Mixer.SampleRate / Math.Tau;
        // The line above turns a pure wave of 440 Hz back into about 440.
        Assert.InRange(centreHz, 250, 2500);

        if (clip.Loops)
        {
            // A loop jumps from its last sample to its first, so that jump may exceed the largest
            // step around the seam by a fifth at most.
            float largestStepNearby = steps[^50..].Concat(steps[..5]).Max(Math.Abs);
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.2f * largestStepNearby);
        }
        else
        {
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.0001f);
        }
    }

    [Fact]
    public void NoTwoSoundsAreTheSame()
    {
        Bank.Prepare();

        // The sum of magnitudes serves as a fingerprint: a clip registered under two ids would
        // give the same sum twice.
        Assert.Distinct(Sounds.Ids.Select(id => Bank.Find(id)!.Samples.Sum(Math.Abs)));
    }

    [Theory]
    [InlineData("_draw_melodic_complete", "_draw_complete_noise", "_draw_chimes", "_draw_next_element")]
    [InlineData("_draw_button_click", "_draw_editmode_on", "_draw_editmode_loop")]
    [InlineData("_loop1", "fireworks")]
    public void SoundsThatStartTogetherFitWithoutBeingTurnedDown(params string[] ids)
    {
        var mixer = new Mixer(Bank);
        var heard = new float[2 * Mixer.SampleRate];
        Array.ForEach(ids, mixer.Play);

        mixer.Read(heard);

        Assert.InRange(heard.Max(Math.Abs), 0.2f, 0.7f);
    }
}
