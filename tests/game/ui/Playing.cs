using CinderMill.Game.Cameras;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Ui;

/// <summary>Short ways to the standing pages, for tests that play.</summary>
internal static class Playing
{
    public static UITop Top => Page<UITop>();

    public static UIMenu Menu => Page<UIMenu>();

    public static MoneyManager Wallet => MoneyManager.Instance;

    public static T Page<T>()
        where T : UIPage => UIPage.GetPage<T>() ?? throw new StepFailedException($"{typeof(T).Name} was never shown.");

    /// <summary>The game after the tutorial, with some more in its save.</summary>
    public static GameDriver LaunchedWith(params (string Key, object Value)[] saved)
    {
        var game = new GameDriver().Use(Preset.TutorialDone);
        Array.ForEach(saved, entry => game.Save(entry.Key, entry.Value));
        return game.Launch().Wait(0.5f);
    }

    /// <summary>Every message of a type from now on.</summary>
    public static List<NotificationMessage> Hear(LocalMessageType type)
    {
        List<NotificationMessage> heard = [];
        NotificationCenter.self.AddObserver(heard, type, heard.Add);
        return heard;
    }

    public static Vector2 OnScreen(Vector3 place) => Sight.Flip(CameraMoveBase.self.cam.WorldToScreen(place));
}
