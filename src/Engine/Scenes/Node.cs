namespace Quorvia.Engine;

/// <summary>One object of a scene: a place in the tree that carries components. Later children draw on top.</summary>
public sealed class Node(string name)
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Vector2 position;
    Vector2 size;

    public Node(string name, Area area) : this(name) => (position, size) = (area.Centre, area.Size);

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Null while the node is being built and after it is destroyed.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>On a stage, and neither it nor any parent is hidden.</summary>
    public bool IsVisible { get; private set; }

    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Stage is not null)
                Settle(Stage);
        }
    } = true;

    public Vector2 Position
    {
        get => Offsets is { } edges ? new Vector2(edges.Left + edges.Right, edges.Bottom + edges.Top) / 2 : position;
        set => Change(ref position, value);
    }

    public Vector2 Size
    {
        get => Offsets is { } edges && Parent is not null
            ? Parent.Size + new Vector2(edges.Right - edges.Left, edges.Top - edges.Bottom)
            : size;
        set => Change(ref size, value);
    }

    /// <summary>When set, the node is stretched over its parent, and this decides its position and size.</summary>
    public Edges? Offsets { get; set => Change(ref field, value); }

    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The opacity of the node and of everything under it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>The look of a control, which everything under it takes too.</summary>
    public Shade Shade { get; set => Change(ref field, value); }

    public bool ClipsChildren { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Rotation == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix *= Scale;
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = Parent?.FromWorld(value) ?? value;
    }

    internal Graphic? Graphic { get; private set; }
    internal Control? Control { get; private set; }

    public Vector2 FromWorld(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Adds a component. A node has at most one graphic and one control.</summary>
    public T Add<T>(T component) where T : Component
    {
        if ((component is Graphic && Graphic is not null) || (component is Control && Control is not null))
            throw new InvalidOperationException($"{this} cannot take a second graphic or control.");

        Graphic ??= component as Graphic;
        Control ??= component as Control;
        component.Node = this;
        components.Add(component);
        if (Stage is not null)
            Settle(Stage);

        return component;
    }

    public Node AddChild(string name, Area area = default) => AddChild(new Node(name, area));

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes the node the last child of another, keeping its local values or else its place on screen.</summary>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (keepPlace && Matrix3x2.Invert(parent.ToWorld, out var fromWorld))
        {
            var local = ToWorld * fromWorld;
            (Size, Offsets, Position) = (Size, null, local.Translation);
            Scale = new Vector2(local.M11, local.M12).Length();
            Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (parent.Stage is not null)
            Settle(parent.Stage);
    }

    /// <summary>Puts the node behind its siblings.</summary>
    public void MakeFirstChild()
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(0, this);
        if (Stage is not null)
            Settle(Stage);
    }

    public void Destroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Stage?.NoteRearranged();

        var subtree = this.Subtree().ToList();
        foreach (var node in subtree)
            node.IsVisible = false;
        foreach (var component in subtree.SelectMany(node => node.components).ToList())
            component.Destroy();
        foreach (var node in subtree)
            node.Stage = null;
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Name;

    /// <summary>Brings the subtree's lifecycle in line with where it now stands.</summary>
    internal void Settle(Stage stage)
    {
        // Every flag is right before any component hears of it, because components may rearrange the tree in turn.
        List<Component> affected = [];
        Mark(stage, Parent?.IsVisible ?? this == stage.Root, affected);
        stage.NoteRearranged();
        stage.CreateAndEnable(affected);
    }

    void Mark(Stage stage, bool parentVisible, List<Component> affected)
    {
        var staysHidden = Stage is not null && !IsVisible && !(parentVisible && Shown);
        Stage = stage;
        IsVisible = parentVisible && Shown;
        Graphic?.Invalidate();
        affected.AddRange(components);
        if (staysHidden)
            return;

        foreach (var child in children)
            child.Mark(stage, IsVisible, affected);
    }

    void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        if (IsVisible)
            Stage?.NoteChanged();
    }
}
