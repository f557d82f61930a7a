namespace CinderMill.Game.Pages;

public static class CommonUtils
{
    private const float SmokeSeconds = 1;

    private static readonly PerRun<List<Node>> Smokes = new(() => []);

    public static void SetTimeScale(float timeScale)
    {
        Log.Info("ChangeTimeScale = " + timeScale.Text());
        Time.Scale = timeScale;
    }

    /// <summary>Whether a page lies under the pointer, in the step of its release too.</summary>
    public static bool OnPointUI() => UiPointer.IsOverUi;

    /// <summary>Shows a puff on the lowest page layer, over a place in the world.</summary>
    public static void ShowSmoke(Vector3 worldPos)
    {
        var layer = UIRoot.Instance.Gradation1;
        var smoke = GetSmoke();
        if (smoke is null)
        {
            smoke = ABResourceManager.Instance.GetGameObject("commonprefab", "smoke").Instantiate(layer);
            Smokes.Value.Add(smoke);
        }

        smoke.Active = true;
        smoke.LocalPosition = new Vector3(
            layer.Require<Box>().ScreenToLocal(Camera.Main?.WorldToScreen(worldPos) ?? default), 0);

        // The root outlives whoever asked for the puff, so the puff always ends.
        Timer.Schedule(UIRoot.Instance, SmokeSeconds, () => smoke.Active = false);
    }

    public static Node? GetSmoke() => Smokes.Value.Find(smoke => !smoke.Active);
}
