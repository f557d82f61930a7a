namespace CinderMill.Game.Ui;

/// <summary>Tells the player, once a launch, that damaged saved values were kept aside and set back.</summary>
internal static class SetAsideNotice
{
    private const int TitleText = 101960;
    private const int MessageText = 101961;

    private static readonly PerRun<bool> Told = new();

    /// <summary>Shows the notice in the level, if something has been set aside since the launch.</summary>
    public static void ShowIfDue()
    {
        if (Told.Value || PlayerDataModule.SetAsideCount == 0 || !LevelManager.IsEnterScene)
        {
            return;
        }

        Told.Value = true;
        UIPage.ShowAlertType1(TitleText, MessageText, null);
    }
}
