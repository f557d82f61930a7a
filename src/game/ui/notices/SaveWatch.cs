using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>
/// Tells the player whenever the save stops or starts reaching the disk again. It also tells the host when a start
/// went cleanly, so that the save is kept as the copy to fall back on.
/// </summary>
public sealed class SaveWatch : Component
{
    private const int FailingText = 102120;
    private const int SavedAgainText = 102121;
    private const int FullText = 102126;

    private const float RepeatSeconds = 30;

    private bool hasEntered;
    private bool wasFailing;
    private float sinceTold;

    protected override void Step()
    {
        if (!LevelManager.IsEnterScene)
        {
            return;
        }

        if (!hasEntered)
        {
            hasEntered = true;
            Entered();
        }

        WatchWrites();
    }

    // Called the step after entry, when every handler of it has run: a fault in any of them is in the count.
    private static void Entered()
    {
        if (Log.Faults == 0)
        {
            App.Preferences.KeepAsGood();
        }
    }

    // The warning stands for as long as the trouble lasts, since a player who quits then loses what was played since.
    // It is put up again now and then, in case a page that was opened since has covered it, and says what is known of
    // the trouble then.
    private void WatchWrites()
    {
        var isFailing = App.Preferences.IsFailing;
        sinceTold += Time.Delta;
        if (isFailing && (!wasFailing || sinceTold >= RepeatSeconds))
        {
            UIPage.ShowPage<UITips>().ShowWarning(Texts.Get(App.Preferences.IsFull ? FullText : FailingText));
            sinceTold = 0;
        }
        else if (wasFailing && !isFailing)
        {
            UIPage.GetPage<UITips>()?.HideWarning();
            UITips.Toast(SavedAgainText);
        }

        wasFailing = isFailing;
    }
}
