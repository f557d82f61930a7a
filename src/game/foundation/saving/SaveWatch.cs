namespace CinderMill.Game.Foundation;

/// <summary>
/// Tells the player what became of the save: at the start, and whenever it stops or starts reaching the disk again.
/// It also tells the host when a start went cleanly, so that the save is kept as the copy to fall back on.
/// </summary>
public sealed class SaveWatch : Component
{
    private const int TitleText = 100360;
    private const int FailingText = 102120;
    private const int SavedAgainText = 102121;
    private const int RestoredText = 102122;
    private const int SalvagedText = 102123;
    private const int LostText = 102124;

    /// <summary>A toast is soon gone, so it comes back for as long as the trouble lasts.</summary>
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
    private void Entered()
    {
        if (Log.Faults == 0)
        {
            App.Preferences.KeepAsGood();
        }

        var told = App.Preferences.Opening switch
        {
            SaveOpening.RestoredFromCopy => RestoredText,
            SaveOpening.Salvaged => SalvagedText,
            SaveOpening.Lost => LostText,
            _ => 0,
        };
        if (told != 0)
        {
            SaveNotices.Tell(TitleText, told);
        }
    }

    private void WatchWrites()
    {
        var isFailing = App.Preferences.IsFailing;
        sinceTold += Time.Delta;
        if (isFailing && (!wasFailing || sinceTold >= RepeatSeconds))
        {
            UITips.Toast(FailingText);
            sinceTold = 0;
        }
        else if (wasFailing && !isFailing)
        {
            UITips.Toast(SavedAgainText);
        }

        wasFailing = isFailing;
    }
}
