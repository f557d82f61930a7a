namespace CinderMill.Engine.Scenes;

/// <summary>
/// Behaviour or data on a node. Its public fields and public read-write auto-properties are saved with a template and
/// copied on instantiation (see <see cref="StoredAttribute"/>). An exception in a callback ends that callback only.
/// </summary>
public abstract class Component : SceneObject
{
    private bool isCreated;
    private bool isStarted;
    private bool isLeaving;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no per-step callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Enabled, on an active live node.</summary>
    public bool IsRunning { get; private set; }

    internal List<Routine>? Routines { get; set; }

    public T? Get<T>()
        where T : class => Node.Get<T>();

    public T Require<T>()
        where T : class => Node.Require<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It ends when this component is destroyed or its node deactivated; on an
    /// inactive node it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, when the node is first active: inside instantiation or while the component is added.</summary>
    protected virtual void Created()
    {
    }

    /// <summary>Whenever <see cref="IsRunning"/> becomes true.</summary>
    protected virtual void Activated()
    {
    }

    /// <summary>Once, before the first <see cref="Step"/> and after every creation callback of its scene.</summary>
    protected virtual void FirstFrame()
    {
    }

    /// <summary>Every step while running, whatever the time scale.</summary>
    protected virtual void Step()
    {
    }

    /// <summary>Every step while running, after routines, tweens and animation.</summary>
    protected virtual void LateStep()
    {
    }

    /// <summary>
    /// Whether its kind steps at all. A delegate finds the override without searching all methods of the type.
    /// </summary>
    internal (bool Step, bool LateStep) FindOverrides()
    {
        return (IsOverride(Step), IsOverride(LateStep));

        static bool IsOverride(Action method) => method.Method.DeclaringType != typeof(Component);
    }

    /// <summary>Whenever <see cref="IsRunning"/> becomes false.</summary>
    protected virtual void Deactivated()
    {
    }

    /// <summary>Once, and only if <see cref="Created"/> ran.</summary>
    protected virtual void Destroyed()
    {
    }

    /// <summary>The window was minimised or the machine slept (false), or play goes on (true).</summary>
    protected virtual void FocusChanged(bool hasFocus)
    {
    }

    /// <summary>The node got another parent, or the component got its node. Also called on templates.</summary>
    protected virtual void Reparented(bool keptWorldPlacement)
    {
    }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        }

        Node = node;
    }

    internal void RefreshActivity()
    {
        if (!Node.ActiveInTree)
        {
            StopAllRoutines();
        }
        else if (!isCreated && !isLeaving)
        {
            isCreated = true;
            Callbacks.Run(static self => self.Created(), this);
        }

        var running = Enabled && Node.ActiveInTree && isCreated && !isLeaving;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Node.Owner!.SetRunning(this, running, needsFirstFrame: !isStarted);
        Callbacks.Run(running ? static self => self.Activated() : static self => self.Deactivated(), this);
    }

    internal void NotifyFirstFrame()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Callbacks.Run(static self => self.FirstFrame(), this);
        }
    }

    internal void NotifyStep()
    {
        if (isStarted)
        {
            Callbacks.Run(static self => self.Step(), this);
        }
    }

    internal void NotifyLateStep()
    {
        if (isStarted)
        {
            Callbacks.Run(static self => self.LateStep(), this);
        }
    }

    internal void NotifyFocus(bool hasFocus)
    {
        if (isCreated && !isLeaving)
        {
            Callbacks.Run(() => FocusChanged(hasFocus));
        }
    }

    internal void NotifyReparented(bool keptWorldPlacement) => Reparented(keptWorldPlacement);

    internal void NotifyDestroyed()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        RefreshActivity();
        if (isCreated)
        {
            Callbacks.Run(static self => self.Destroyed(), this);
        }

        StopAllRoutines();
    }

    internal override void DestroyNow()
    {
        NotifyDestroyed();
        Node.Remove(this);
        IsDestroyed = true;
    }
}

public static class ComponentExtensions
{
    /// <summary>Instantiates the component's node and returns the component's twin in the copy.</summary>
    public static T Instantiate<T>(this T template, Node? parent = null)
        where T : Component
    {
        var index = template.Node.GetAll<T>().IndexOf(template);
        return template.Node.Instantiate(parent).GetAll<T>()[index];
    }
}
