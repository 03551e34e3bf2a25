/*
 * Checks how the mixer adds, fades, scales and limits sounds, using a small bank of made-up clips.
 * Playing and stopping are requests that show up in the samples of the next read. Time passes only
 * through Read, so a test decides exactly how far the sounds get.
 */
namespace HueGarden.Tests.Engine;

public sealed class MixerTests
{
    /// <summary>
    /// Both levels and their sum are exact in binary, so the tests can compare samples without a
    /// tolerance.
    /// </summary>
    private const float Hum = 0.25f;
    private const float Beep = 0.125f;

    private readonly Bank bank = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(bank);

    [Fact]
    public void SoundsAddUpAndOnlyLoopsGoOn()
    {
        mixer.Play("hum");
        mixer.Play("beep");
        Assert.Equal(Hum + Beep, Read(0.5f)[^1]);

        mixer.Play("hum");
        // The beep lasts one second and is over. Playing the hum again does not add a second one,
        // which would give 0.5.
        Assert.Equal(Hum, Read(3)[^1]);
    }

    [Fact]
    public void StoppingFadesWithoutAClickAndSparesOtherSounds()
    {
        foreach (Action stop in (Action[])[() => mixer.Stop("hum"), mixer.StopLoops])
        {
            mixer.Play("hum");
            mixer.Play("beep");
            float last = Read(0.1f)[^1];
            stop();

            foreach (float sample in Read(0.1f))
            {
                // The level may only fall, by at most 0.001 a sample, so fading out the hum's 0.25
                // takes some 250 samples or more.
                Assert.InRange(last - sample, 0, 0.001f);
                last = sample;
            }
            Assert.Equal(Beep, last);
            // Lets the beep run out, so that only the hum matters from here on.
            Read(1);

            // Requests between two reads keep their order.
            mixer.Play("hum");
            stop();
            Assert.Equal(0, Read(0.1f).Max());
            stop();
            mixer.Play("hum");
            Assert.Equal(Hum, Read(0.1f)[^1]);
        }
    }

    [Fact]
    public void VolumeScalesWhatPlaysAndASoundStartedMutedStaysSilent()
    {
        mixer.Play("hum");
        Read(0.1f);
        mixer.Volume = 0;
        mixer.Play("beep");
        mixer.Volume = 0.5f;

        // The beep began at volume 0 and does not come back when the volume rises; only half the
        // hum is left.
        Assert.Equal(Hum / 2, Read(0.1f)[^1], 0.0001f);
    }

    [Fact]
    public void APileOfLoudSoundsNeverClipsAndLeavesTheLoopPlaying()
    {
        mixer.Play("hum");
        for (int i = 0; i < 200; i++)
        {
            mixer.Play("blare");
            // One blare alone peaks at about 1, so the mix has to be held below that, yet must
            // stay loud.
            Assert.InRange(Read(0.004f).Max(Math.Abs), 0.5f, 0.99f);
        }
        Assert.Equal(Hum, Read(4)[^1]);
    }

    [Fact]
    public void WithNobodyReadingPlayingIsReportedButCostsNothing()
    {
        int played = 0;
        mixer.Played += _ => played++;
        Assert.Throws<ArgumentException>(() => mixer.Play("typo"));
        mixer.Play("beep");

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Starts at 1 because the beep above was the first of the 10,000. The unknown name threw
        // and is not counted.
        for (int i = 1; i < 10_000; i++)
            mixer.Play("beep");

        // Less than a byte a call: the count now and then includes a few kilobytes that are not the loop's.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 9_000);
        // No clip has been fetched yet: Play can check a name with Has and leave Find to the
        // reading.
        Assert.Equal((10_000, 0), (played, bank.Lookups));
        // The waiting beeps come out at the level of a single one.
        Assert.Equal(Beep, Read(0.1f).Max());
    }

    private float[] Read(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Read(samples);
        return samples;
    }

    private sealed class Bank : ISoundBank
    {
        /// <summary>
        /// The blare is a sine wave with a period of 44 samples; the others are constant, so a
        /// sample's value tells which sounds are in it.
        /// </summary>
        private readonly Dictionary<string, Clip> clips = new()
        {
            ["hum"] = new([Hum, Hum, Hum], Loops: true),
            ["beep"] = new([.. Enumerable.Repeat(Beep, Mixer.SampleRate)], Loops: false),
            ["blare"] = new([.. Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(i * MathF.Tau / 44))], Loops: false),
        };

        public int Lookups { get; private set; }

        public bool Has(string id) => clips.ContainsKey(id);

        public Clip? Find(string id)
        {
            Lookups++;
            return clips[id];
        }
    }
}
