namespace CinderMill.Content.Baking;

public static class Bake
{
    /// <summary>Runs every module of this assembly, stage by stage, and then every check.</summary>
    public static ContentSet Build()
    {
        var content = new ContentSet();
        foreach (var module in Discover<IContentModule>().OrderBy(module => module.Stage))
        {
            content.Problems.Guard(module.GetType().Name, () => module.Build(content));
        }

        // A module that broke off leaves holes, and reports about those would bury the cause.
        foreach (var check in content.Problems.Any ? [] : Discover<IContentCheck>())
        {
            content.Problems.Guard(check.GetType().Name, () => check.Check(content));
        }

        return content;
    }

    public static void Write(ContentSet content, string folder)
    {
        var resources = Path.Combine(folder, Resources.FileName);
        var bundles = Directory.CreateDirectory(Path.Combine(folder, Bundles.Folder));
        File.Delete(resources);
        bundles.Delete(recursive: true);
        BundleWriter.WriteAll(bundles.FullName, content.Bundles);

        // Last, because the build takes this file as the sign of a finished bake.
        BundleWriter.WriteAlone(resources, content.Resources);
    }

    /// <summary>One instance of every class of this assembly that is a <typeparamref name="T"/>, by name.</summary>
    public static List<T> Discover<T>() =>
    [
        .. typeof(Bake).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && type is { IsAbstract: false, IsGenericType: false })
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
