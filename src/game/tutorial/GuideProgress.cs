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
    private static readonly SavedKey<int>[] Keys =
        [.. Enum.GetNames<GuideType>().Select(GuideKeys.Progress.For)];

    public static GuideState Of(GuideType type) => (GuideState)Keys[(int)type].Read();

    public static void Save(GuideType type, GuideState state) => Keys[(int)type].Write((int)state);
}
