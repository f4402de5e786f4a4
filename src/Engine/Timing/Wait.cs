namespace Quorvia.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double duration = 0, Routine? inner = null) => (Kind, Duration, Inner) = (kind, duration, inner);

    public static Wait Frame => new(WaitKind.Frame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal double Duration { get; }
    internal Routine? Inner { get; }

    /// <summary>Game seconds. One such wait after another counts from when the first fell due, so they never drift.</summary>
    /// <remarks>A wait of no time lasts a frame, so that a loop of them cannot hang the app.</remarks>
    public static Wait Seconds(double seconds) => seconds > 0 ? new(WaitKind.GameTime, seconds) : Frame;

    public static Wait RealSeconds(double seconds) => seconds > 0 ? new(WaitKind.RealTime, seconds) : Frame;

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, inner: routine);
}

enum WaitKind { Frame, FixedStep, GameTime, RealTime, Routine }
