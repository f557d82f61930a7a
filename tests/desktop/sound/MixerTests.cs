/*
 * Plays clips of a few samples and compares the floats that the mixer gives, where the loudest
 * sample at full volume is 1. Each Read goes on where the last one ended, so the order and length
 * of the reads are part of a test.
 */
namespace CinderMill.Desktop.Tests;

public sealed class MixerTests
{
    private const short Loudest = short.MaxValue;

    private readonly Mixer mixer = new();

    [Fact]
    public void An_effect_sounds_once_over_music_that_loops_without_a_gap()
    {
        mixer.Play(new SoundClip { Samples = [Loudest, 0, -Loudest] }, loop: true, volume: 0.5f);
        mixer.Play(new SoundClip { Samples = [Loudest, Loudest] }, loop: false, volume: 1);
        // A loop over no samples must add nothing and must not keep Read from returning.
        mixer.Play(new SoundClip(), loop: true, volume: 1);

        // The music gives 0.5, 0, -0.5 and starts over; the effect adds 1 to the first two. The
        // first sum, 1.5, is held to 1.
        Assert.Equal([1, 1, -0.5f, 0.5f], Read(4));
        Assert.Equal([0, -0.5f, 0.5f, 0], Read(4));
    }

    [Fact]
    public void A_clip_of_a_lower_rate_keeps_its_pitch()
    {
        mixer.Play(new SoundClip { Samples = [0, Loudest], SampleRate = Mixer.SampleRate / 2 }, loop: false, volume: 1);

        // At half the rate a sample lasts two outputs, with the value midway filled in: 0, 0.5, 1,
        // then 0.5 on the way to silence.
        Assert.Equal([0, 0.5f, 1, 0.5f, 0], Read(5));
    }

    [Fact]
    public void A_stopped_voice_fades_out_without_a_click()
    {
        mixer.Play(new SoundClip { Samples = [Loudest] }, loop: true, volume: 1).Dispose();

        var heard = Read(500);

        Assert.InRange(heard[0], 0.99f, 1);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void A_paused_voice_goes_on_where_it_was()
    {
        var voice = mixer.Play(new SoundClip { Samples = [.. Enumerable.Repeat(Loudest, 1000)] }, loop: false, 1);

        voice.SetPaused(true);
        // The 5000 read are more than the clip's 1000, so a voice that ran on while paused would
        // be over and the last Read would end in 0.
        Assert.Equal(0, Read(5000)[^1]);
        voice.SetPaused(false);

        Assert.Equal(1, Read(500)[^1]);
    }

    private float[] Read(int count)
    {
        var output = new float[count];
        mixer.Read(output);
        return output;
    }
}
