namespace Quorvia.Engine;

/// <summary>Finds the control that a point falls on. Pictures and texts let the pointer through.</summary>
public static class HitTest
{
    /// <summary>The topmost visible control under a point given in the coordinates of the node's parent.</summary>
    public static Control? ControlAt(this Node node, Vector2 point)
    {
        var isPlainLeaf = node.Control is null && node.Children.Count == 0;
        if (!node.Shown || isPlainLeaf || !Matrix3x2.Invert(node.ToParent, out var fromParent))
            return null;

        var local = Vector2.Transform(point, fromParent);
        var inside = node.Contains(local);
        if (node.ClipsChildren && !inside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i].ControlAt(local) is { } control)
                return control;

        return inside ? node.Control : null;
    }

    /// <summary>Whether a visible <see cref="Blocker"/> that is drawn after a node lies over that node's centre.</summary>
    public static bool IsCovered(this Node node) => node.Stage is { } stage && stage.Root.Subtree()
        .SkipWhile(earlier => earlier != node).Skip(1)
        .Any(later => later is { IsVisible: true, Control: Blocker } && later.Contains(later.FromWorld(node.WorldPosition)));

    static bool Contains(this Node node, Vector2 local) => MathF.Abs(local.X) * 2 <= node.Size.X && MathF.Abs(local.Y) * 2 <= node.Size.Y;
}
