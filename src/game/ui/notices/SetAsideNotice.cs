namespace CinderMill.Game.Ui;

/// <summary>Tells the player, once a launch, that damaged saved values were kept aside and set back.</summary>
internal static class SetAsideNotice
{
    private const int TitleText = 101960;
    private const int MessageText = 101961;

    private static readonly PerRun<bool> Told = new();
    private static readonly PerRun<bool> Showing = new();

    /// <summary>While it is up, no guide begins: a guide would take every tap but its own.</summary>
    public static bool IsOnScreen => Showing.Value && UIPage.IsPageShow<AlertView>();

    /// <summary>Shows the notice in the level, if something has been set aside since the launch.</summary>
    public static void ShowIfDue()
    {
        if (Told.Value || PlayerDataModule.SetAsideCount == 0 || !LevelManager.IsEnterScene
            || GuideManager.Instance.IsStartGuide)
        {
            return;
        }

        Told.Value = Showing.Value = true;
        UIPage.ShowAlertType1(TitleText, MessageText, () => Showing.Value = false);
    }
}
