namespace CinderMill.Game.Ui;

/// <summary>
/// Tells the player what became of the save, one notice at a time and only between guides, since a guide takes every
/// tap but its own. While a notice is up, no guide begins.
/// </summary>
internal static class SaveNotices
{
    private const int SetAsideTitle = 101960;
    private const int SetAsideMessage = 101961;

    private static readonly PerRun<bool> ToldOfSetAside = new();

    /// <summary>Shows a notice as soon as the player is free to read it, after those told before it.</summary>
    public static void Tell(int title, int message) => TapPages.Show<AlertView>(
        alert => alert.ShowAlertOne(title, message, null), when: () => !GuideManager.Instance.IsStartGuide);

    /// <summary>Called every step. Damaged values that were set aside are told once a launch, whenever it happens.</summary>
    public static void ShowIfDue()
    {
        if (!ToldOfSetAside.Value && PlayerDataModule.SetAsideCount > 0)
        {
            ToldOfSetAside.Value = true;
            Tell(SetAsideTitle, SetAsideMessage);
        }
    }
}
