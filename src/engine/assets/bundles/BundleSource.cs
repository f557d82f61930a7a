namespace CinderMill.Engine.Assets;

/// <summary>What is to go into one bundle, by name.</summary>
public sealed class BundleSource
{
    private readonly Dictionary<string, object> assets = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Node> scenes = [];

    /// <summary>Each a template (<see cref="Node"/>) or an <see cref="Asset"/>.</summary>
    public IReadOnlyDictionary<string, object> Assets => assets;

    public IReadOnlyDictionary<string, Node> Scenes => scenes;

    /// <summary>Adds a template under its own name.</summary>
    public Node Add(Node template) => Add(template.Name, template);

    public Node Add(string name, Node template)
    {
        if (template.Parent is not null)
        {
            throw new ArgumentException($"{template.Path} is not the root of a template.");
        }

        Put(name, template);
        return template;
    }

    /// <summary>An asset that has no name yet takes this one.</summary>
    public T Add<T>(string name, T asset)
        where T : Asset
    {
        asset.Name = asset.Name == "" ? name : asset.Name;
        Put(name, asset);
        return asset;
    }

    /// <summary>Adds a scene under its own name; its children will be the scene's roots.</summary>
    public void AddScene(Node scene) => scenes.Add(scene.Name, scene);

    private void Put(string name, object entry)
    {
        if (!assets.TryAdd(name, entry) && assets[name] != entry)
        {
            throw new ArgumentException($"The bundle has an asset named \"{name}\" already.");
        }
    }
}
