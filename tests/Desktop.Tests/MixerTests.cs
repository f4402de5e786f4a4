/*
 * Checks the mixer's output sample by sample, using short clips that Play builds in memory and
 * adds to one mixer per test. Each call of Mix moves the clips on, so the order of the calls
 * matters.
 */
using System.Runtime.InteropServices;

namespace Quorvia.Desktop.Tests;

public class MixerTests
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 = 0.25 in the output.
    /// </summary>
    const short Quarter = 8192;

    readonly Mixer mixer = new();

    [Fact]
    public void A_one_shot_plays_out_while_a_loop_runs_on_even_muted_until_it_is_stopped()
    {
        var once = Play(loops: false, Quarter, Quarter);
        var loop = Play(loops: true, Quarter, 0, -Quarter);
        var empty = Play(loops: true);

        // The one-shot gives 0.25, 0.25 and then nothing; the loop gives 0.25, 0, -0.25 and 0.25
        // again. These are their sums.
        Assert.Equal([0.5f, 0.25f, -0.25f, 0.25f], Mix(4));
        Assert.Equal((true, false, true), (once.Ended, loop.Ended, empty.Ended));
        loop.Muted = true;
        Assert.Equal([0], Mix(1));
        loop.Muted = false;
        // The loop moved past its 0 while muted, so -0.25 comes next.
        Assert.Equal([-0.25f], Mix(1));
        loop.Ended = true;
        Assert.Equal([0, 0], Mix(2));
    }

    [Fact]
    public void A_loud_mix_is_turned_down_and_keeps_its_shape()
    {
        for (var i = 0; i < 10; i++)
            Play(loops: true, short.MinValue, 2 * Quarter);

        var mix = Mix(1000);

        Assert.InRange(mix.Max(Math.Abs), 0.8, 0.99);
        // Ten loops of -1 and 0.5 add up to -10 and 5. Turned down, the last two samples must
        // still stand at -0.5 to 1.
        Assert.Equal(-0.5, mix[^1] / mix[^2], 0.01);
    }

    Playback Play(bool loops, params short[] samples)
    {
        var playback = new Playback(new("clip", () => [.. new byte[44], .. MemoryMarshal.AsBytes(samples.AsSpan())]), loops);
        mixer.Add(playback);
        return playback;
    }

    float[] Mix(int samples)
    {
        var output = new float[samples];
        mixer.Mix(output);
        return output;
    }
}
