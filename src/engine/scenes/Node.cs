namespace CinderMill.Engine.Scenes;

/// <summary>
/// A named place in the scene tree that carries components. A node made with <c>new</c> is a template: plain data
/// that gets no callbacks. <see cref="Scene.Spawn"/> and <see cref="Instantiate"/> give live nodes.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; ray casts and cameras select by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsTemplate => Owner is null;

    /// <summary>The node's own switch. It runs only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is live and active, and so is every ancestor.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The position among its siblings; later ones are drawn later. A value out of range clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal Scene? Owner { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    private List<Node>? Siblings => Parent?.children ?? Owner?.RootList;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Keeps this root node, with everything below it, when another scene is loaded.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>Makes an empty last child, live or template as this node is, on this node's layer.</summary>
    public Node AddChild(string childName, Vector3 position = default)
    {
        var child = new Node(childName) { Layer = Layer, LocalPosition = position };
        child.Attach(Owner, this);
        return child;
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.Owner != Owner || parent.IsDestroyed || parent.IsBelow(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            PlaceInWorld(position, rotation, scale);
        }

        foreach (var component in components)
        {
            component.NotifyReparented(keepWorldPlacement);
        }

        RefreshActivity();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsBelow(Node ancestor) => this == ancestor || (Parent?.IsBelow(ancestor) ?? false);

    /// <summary>Adds a new component. On an active live node its creation callback runs before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.NotifyReparented(keptWorldPlacement: true);
        component.RefreshActivity();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Makes a live deep copy with the same local placement. References into the copied tree point into the copy.
    /// Creation callbacks run before this returns.
    /// </summary>
    public Node Instantiate(Node? parent = null)
    {
        if (parent is { IsDestroyed: true } or { IsTemplate: true })
        {
            throw new InvalidOperationException($"{Name} cannot be instantiated below {parent.Path}.");
        }

        var copy = NodeCopier.Copy(this);
        copy.Attach(Runtime.Current.Scene, parent);
        return copy;
    }

    /// <summary>Makes a deep copy that is a template, below another template if one is given.</summary>
    public Node CopyAsTemplate(Node? parent = null)
    {
        var copy = NodeCopier.Copy(this);
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    public override string ToString() => Path;

    /// <summary>Joins a detached tree to a scene and a parent, and starts it unless told to wait.</summary>
    internal void Attach(Scene? scene, Node? parent, bool start = true)
    {
        SetOwner(scene);
        Parent = parent;
        Siblings?.Add(this);
        MarkMoved();
        components.ForEach(component => component.NotifyReparented(keptWorldPlacement: false));
        if (PropagateActivity() && start)
        {
            NotifyActivity();
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Parents before children. A callback may change the tree, so the walk is over a snapshot.</summary>
    internal void NotifyActivity()
    {
        using var snapshot = Snapshot<Component>.Take();
        Collect(snapshot.Items, includeInactive: true);
        foreach (var component in snapshot.Items)
        {
            component.RefreshActivity();
        }
    }

    internal override void DestroyNow()
    {
        Active = false;
        using var snapshot = Snapshot<Component>.Take();
        Collect(snapshot.Items, includeInactive: true);
        foreach (var component in snapshot.Items)
        {
            component.NotifyDestroyed();
        }

        Siblings?.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        components.ForEach(component => component.IsDestroyed = true);
        children.ForEach(child => child.MarkDestroyed());
    }

    private void SetOwner(Scene? scene)
    {
        Owner = scene;
        foreach (var child in children)
        {
            child.SetOwner(scene);
        }
    }

    private void RefreshActivity()
    {
        if (PropagateActivity())
        {
            NotifyActivity();
        }
    }

    private bool PropagateActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInTree ?? !IsTemplate);
        if (active == ActiveInTree)
        {
            return false;
        }

        ActiveInTree = active;
        foreach (var child in children)
        {
            child.PropagateActivity();
        }

        return true;
    }
}
