namespace CinderMill.Game.Ui;

/// <summary>
/// Tells the player what became of the save, one notice at a time and only between guides, since a guide takes every
/// tap but its own. While a notice is up, no guide begins.
/// </summary>
internal static class SaveNotices
{
    private const int SetAsideTitle = 101960;
    private const int SetAsideMessage = 101961;

    private static readonly PerRun<Queue<(int Title, int Message)>> Due = new(() => new());
    private static readonly PerRun<bool> Showing = new();
    private static readonly PerRun<bool> ToldOfSetAside = new();

    public static bool IsOnScreen => Showing.Value && UIPage.IsPageShow<AlertView>();

    /// <summary>Shows a notice as soon as the player is free to read it, after those told before it.</summary>
    public static void Tell(int title, int message) => Due.Value.Enqueue((title, message));

    /// <summary>Called every step. Damaged values that were set aside are told once a launch, whenever it happens.</summary>
    public static void ShowIfDue()
    {
        if (!ToldOfSetAside.Value && PlayerDataModule.SetAsideCount > 0)
        {
            ToldOfSetAside.Value = true;
            Tell(SetAsideTitle, SetAsideMessage);
        }

        // Another page's alert is left to be read first: showing ours would put new words in its place.
        var isBusy = UIPage.IsPageShow<AlertView>() || !LevelManager.IsEnterScene || GuideManager.Instance.IsStartGuide;
        if (Due.Value.Count == 0 || isBusy)
        {
            return;
        }

        var (title, message) = Due.Value.Dequeue();
        Showing.Value = true;
        UIPage.ShowAlertType1(title, message, () => Showing.Value = false);
    }
}
