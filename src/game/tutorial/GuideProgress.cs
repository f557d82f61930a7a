namespace CinderMill.Game.Tutorial;

internal enum GuideState
{
    NotStarted,
    Started,
    Passed,
}

/// <summary>The saved state of each guide.</summary>
internal static class GuideProgress
{
    // Made once, because the gates are asked in every step.
    private static readonly string[] Keys = [.. Enum.GetNames<GuideType>().Select(name => "GuideBase_" + name)];

    public static GuideState Of(GuideType type) => (GuideState)PlayerDataModule.GetInt(Keys[(int)type]);

    public static void Save(GuideType type, GuideState state) => PlayerDataModule.SetInt(Keys[(int)type], (int)state);
}
