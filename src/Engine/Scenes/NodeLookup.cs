namespace Quorvia.Engine;

/// <summary>Finds nodes and components by name, by type and up the parent chain; hidden ones count too.</summary>
public static class NodeLookup
{
    /// <summary>The node and everything under it, in drawing order.</summary>
    public static IEnumerable<Node> Subtree(this Node root)
    {
        var waiting = new Stack<Node>([root]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                waiting.Push(node.Children[i]);
        }
    }

    public static Node? Find(this Node root, string name) => root.Subtree().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<T> FindAll<T>(this Node root) => root.Subtree().SelectMany(node => node.Components).OfType<T>();

    public static T? Get<T>(this Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T found)
                return found;

        return null;
    }

    public static T? GetInParents<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();
}
