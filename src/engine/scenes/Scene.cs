using System.Collections.Concurrent;

namespace CinderMill.Engine.Scenes;

/// <summary>The live tree of a run: its roots, who gets which callback, and what waits to be destroyed.</summary>
public sealed class Scene
{
    private static readonly ConcurrentDictionary<Type, (bool Step, bool LateStep)> Overrides = new();

    private readonly ActiveList<Component> stepping = new();
    private readonly ActiveList<Component> lateStepping = new();
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneObject> doomed = new();
    private SceneLoad? pendingLoad;
    private string name = "";

    /// <summary>The name of the scene loaded last.</summary>
    public static string Name => Current.name;

    public static IReadOnlyList<Node> Roots => Current.RootList;

    internal List<Node> RootList { get; } = [];

    private static Scene Current => Runtime.Current.Scene;

    /// <summary>Makes an empty live root node.</summary>
    public static Node Spawn(string nodeName)
    {
        var node = new Node(nodeName);
        node.Attach(Current, null);
        return node;
    }

    /// <summary>The first active node whose path ends in <paramref name="path"/>.</summary>
    public static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        return Roots.SelectMany(root => root.Tree())
            .Where(node => node.ActiveInTree && node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { ActiveInTree: true });
    }

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.Active))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>
    /// Replaces the scene at the start of the next step with the one of that name in a loaded bundle.
    /// </summary>
    public static SceneLoad Load(string sceneName)
    {
        LoadingCollections.Hold();
        try
        {
            return Load(Bundles.TakeScene(sceneName));
        }
        catch
        {
            LoadingCollections.Release();
            throw;
        }
    }

    /// <summary>
    /// Replaces the scene at the start of the next step. The template's children become the roots. Collections wait
    /// until that step is over.
    /// </summary>
    public static SceneLoad Load(Node template)
    {
        LoadingCollections.Hold();
        return Current.pendingLoad = new SceneLoad(template);
    }

    internal void SetRunning(Component component, bool running, bool needsFirstFrame)
    {
        if (running && needsFirstFrame)
        {
            starting.Enqueue(component);
        }

        var (step, lateStep) =
            Overrides.GetOrAdd(component.GetType(), static (_, kind) => kind.FindOverrides(), component);
        Enlist(stepping, step);
        Enlist(lateStepping, lateStep);

        void Enlist(ActiveList<Component> list, bool wanted)
        {
            if (wanted && running)
            {
                list.Add(component);
            }
            else if (wanted)
            {
                list.Remove(component);
            }
        }
    }

    internal void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    /// <summary>Puts the scene asked for in place of this one, and says whether there was one.</summary>
    internal bool FinishLoad()
    {
        if (pendingLoad is not { } load)
        {
            return false;
        }

        pendingLoad = null;
        RootList.Where(root => !root.SurvivesSceneLoads).ToList().ForEach(DestroyLater);
        DestroyDoomed();

        // Every root is in place before the first callback, so that any of them can find any other.
        name = load.Template.Name;
        var roots = load.Template.Children.ToList();
        roots.ForEach(root => root.SetParent(null, keepWorldPlacement: false));
        roots.ForEach(root => root.Attach(this, null, start: false));
        roots.ForEach(root => root.NotifyActivity());
        load.IsDone = true;
        return true;
    }

    internal void Step()
    {
        RunFirstFrames();
        foreach (var component in stepping)
        {
            component.NotifyStep();
        }
    }

    internal void LateStep()
    {
        RunFirstFrames();
        foreach (var component in lateStepping)
        {
            component.NotifyLateStep();
        }
    }

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
        {
            if (!target.IsDestroyed)
            {
                target.DestroyNow();
            }
        }
    }

    private void RunFirstFrames()
    {
        while (starting.TryDequeue(out var component))
        {
            component.NotifyFirstFrame();
        }
    }
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(Node template)
{
    public bool IsDone { get; internal set; }

    internal Node Template => template;
}
