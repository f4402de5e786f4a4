/*
 * Each Add method makes a child node with the given area, puts one component on it and returns
 * that component, so that Named and Hidden can be chained on to it.
 */
namespace Quorvia.Engine;

/// <summary>The short ways in which layouts add a child with one graphic or control.</summary>
public static class NodeBuilding
{
    public static Image AddImage(this Node parent, Sprite? sprite, Area area, int slice = 0) =>
        parent.AddChild(sprite?.Name ?? "Image", area).Add(new Image(sprite) { Slice = slice });

    public static Text AddText(this Node parent, TextStyle style, Area area, string value = "") =>
        parent.AddChild("Text", area).Add(new Text(style, value));

    public static Box AddBox(this Node parent, SKColor color, Area area, float radius = 0) =>
        parent.AddChild("Box", area).Add(new Box(color) { Radius = radius });

    public static Blocker AddBlocker(this Node parent, string name, Area area) => parent.AddChild(name, area).Add(new Blocker());

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    /// <summary>
    /// The component must already be on a node. Under a visible parent it has been created and
    /// enabled by then, and hiding it disables it again.
    /// </summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Node.Shown = false;
        return component;
    }

    public static Node Hidden(this Node node)
    {
        node.Shown = false;
        return node;
    }
}
