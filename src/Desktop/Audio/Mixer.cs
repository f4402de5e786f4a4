namespace Quorvia.Desktop;

/// <summary>Adds up the playing clips, turning the sum down where it would clip. One thread may add while another mixes.</summary>
public sealed class Mixer
{
    /// <summary>Short of full scale, because resampling for the device overshoots a little.</summary>
    public const float Ceiling = 0.9f;

    const float RecoverySeconds = 0.5f;
    const float FullScale = -short.MinValue;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float gain = 1;

    /// <summary>Reads the clip on the calling thread.</summary>
    public void Add(Playback playback)
    {
        var voice = new Voice(playback, playback.Clip.Samples);
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Fills a buffer with the next mono samples, at <see cref="Clip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.Ended);
        }

        foreach (ref var sample in output)
        {
            var recovered = Math.Min(1, gain + 1 / (RecoverySeconds * Clip.SampleRate));
            gain = Math.Min(recovered, Ceiling / MathF.Abs(sample));
            sample *= gain;
        }
    }

    sealed class Voice(Playback playback, short[] samples)
    {
        int position;

        public bool Ended => playback.Ended;

        public void AddTo(Span<float> output)
        {
            var level = playback.Muted ? 0 : 1 / FullScale;
            for (var i = 0; i < output.Length && position < samples.Length && !Ended; i++)
            {
                output[i] += samples[position++] * level;
                if (playback.Loops)
                    position %= samples.Length;
            }

            if (position == samples.Length)
                playback.Ended = true;
        }
    }
}
