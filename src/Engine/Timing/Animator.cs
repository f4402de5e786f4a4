namespace Quorvia.Engine;

/// <summary>Plays one of its animation states at a time; it rests while its node is hidden.</summary>
public sealed class Animator(params Animation[] states) : Component, IFrameListener
{
    Animation? playing;
    double startedAt;

    /// <summary>The name of the state that is playing, or null.</summary>
    public string? State => playing?.Name;

    /// <summary>A state that starts by itself each time the node is shown.</summary>
    public string? PlaysWhenShown { get; init; }

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        playing = states.First(known => known.Name == state);
        startedAt = Stage.Time;
        playing.Pose(0);
    }

    /// <summary>Ends the playing state and goes back to its first pose.</summary>
    public void Stop()
    {
        playing?.Pose(0);
        playing = null;
    }

    public void OnFrame()
    {
        if (playing is not { } state)
            return;

        var passes = (Stage.Time - startedAt) / state.Seconds;
        if (state.Loops || passes < 1)
        {
            state.Pose((float)(passes % 1));
            return;
        }

        playing = null;
        state.Pose(1);
        Stage.Raise(state.OnEnd);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenShown is not null)
            Play(PlaysWhenShown);
    }
}
