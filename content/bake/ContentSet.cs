namespace CinderMill.Content.Baking;

/// <summary>Everything that the bake has made so far.</summary>
public sealed partial class ContentSet
{
    private readonly SortedDictionary<string, BundleSource> bundles = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, object> shared = [];

    public IReadOnlyDictionary<string, BundleSource> Bundles => bundles;

    /// <summary>What is built into the application, by path. The start scene is here too.</summary>
    public BundleSource Resources { get; } = new();

    public Problems Problems { get; } = new();

    public IEnumerable<Node> Scenes => Sources.SelectMany(source => source.Scenes.Values);

    /// <summary>Every named template and every scene.</summary>
    public IEnumerable<Node> Trees =>
        Sources.SelectMany(source => source.Assets.Values.OfType<Node>()).Concat(Scenes).Distinct();

    private IEnumerable<BundleSource> Sources => bundles.Values.Append(Resources);

    /// <summary>The bundle of that name, in any case; it is made on first use.</summary>
    public BundleSource Bundle(string name)
    {
        var key = name.ToLowerInvariant();
        bundles.TryAdd(key, new BundleSource());
        return bundles[key];
    }

    /// <summary>
    /// The scene of that name in a bundle; it is made on first use, so several modules can add to it.
    /// </summary>
    public Node Scene(string bundle, string name) => SceneIn(Bundle(bundle), name);

    public Node StartScene => SceneIn(Resources, Engine.Assets.Resources.StartScene);

    /// <summary>
    /// Adds a page's template where the game looks for it: bundle and asset are named after the class.
    /// </summary>
    public Node AddPage<T>(T page)
        where T : Component
    {
        var root = page.Node;
        root.Name = page.GetType().Name;
        return Bundle(root.Name).Add(root);
    }

    public bool Has<T>(string bundle, string asset) =>
        bundles.GetValueOrDefault(bundle.ToLowerInvariant())?.Assets.GetValueOrDefault(asset) is T;

    /// <summary>Every component of a kind in every template and scene.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Trees.SelectMany(tree => tree.GetAllInChildren<T>(includeInactive: true));

    /// <summary>The one <typeparamref name="T"/> of this bake, for modules that build on each other.</summary>
    public T Shared<T>(Func<ContentSet, T> create)
        where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var value))
        {
            value = shared[typeof(T)] = create(this);
        }

        return (T)value;
    }

    private static Node SceneIn(BundleSource source, string name)
    {
        if (!source.Scenes.ContainsKey(name))
        {
            source.AddScene(new Node(name));
        }

        return source.Scenes[name];
    }
}
