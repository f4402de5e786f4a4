namespace Quorvia.Engine;

/// <summary>Starts and stops the tweens of a node. Each starts from the value that the node has now.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 target, double seconds)
    {
        var from = node.Position;
        return node.Start(seconds, t => node.Position = Vector2.Lerp(from, target, (float)t));
    }

    public static Tween ScaleTo(this Node node, float target, double seconds)
    {
        var from = node.Scale;
        return node.Start(seconds, t => node.Scale = float.Lerp(from, target, (float)t));
    }

    public static Tween FadeTo(this Node node, float target, double seconds)
    {
        var from = node.Alpha;
        return node.Start(seconds, t => node.Alpha = float.Lerp(from, target, (float)t));
    }

    /// <summary>Turns the node by so many degrees in so many seconds, without end. Several turnings add up.</summary>
    public static Tween KeepTurning(this Node node, float degrees, double seconds)
    {
        var turned = 0.0;
        return node.Start(seconds, t =>
        {
            node.Rotation = (float)((node.Rotation + (t - turned) * degrees) % 360);
            turned = t;
        }).RunningOn();
    }

    public static bool IsTweening(this Node node) => node.Stage?.Scheduler.Has<Tween>(node) ?? false;

    public static void CancelTweens(this Node node) => node.Stage?.Scheduler.Cancel<Tween>(node);

    static Tween Start(this Node node, double seconds, Action<double> apply)
    {
        var stage = node.Stage ?? throw new InvalidOperationException($"{node} is not on a stage.");
        return stage.Scheduler.Add(new Tween(node, stage, seconds, apply));
    }
}
