namespace CinderMill.Engine.Assets;

/// <summary>What is built into the application: always there, found by path, never unloaded.</summary>
public static class Resources
{
    public const string FileName = "resources";

    /// <summary>The scene that a run begins with.</summary>
    public const string StartScene = "start";

    private static readonly PerRun<Bundle> File = new(() =>
        Bundles.Open(Path.Combine(App.ContentFolder, FileName)) ?? throw new DamagedContentException(FileName));

    public static T? Load<T>(string path)
        where T : class => File.Value.Load<T>(path);

    /// <summary>Launches the application: its start scene is created in the next step.</summary>
    public static void LoadStartScene() =>
        Scene.Load(File.Value.TakeScene(StartScene) ?? throw new DamagedContentException(FileName));
}
