namespace CinderMill.Game.Pages;

/// <summary>
/// Whether a guide leads the player. The pages and the parts that must keep still while one leads lie below the
/// guides, so the guides answer it here when the run starts.
/// </summary>
public static class GuideLead
{
    private static readonly PerRun<Func<bool>> Answer = new(() => static () => false);

    public static bool IsLeading => Answer.Value();

    public static void AnsweredBy(Func<bool> answer) => Answer.Value = answer;
}
