/*
 * Brings the game back to the factory from any state and then tests that it still answers. Find
 * alternates CloseEverything, which steps back until IsHome holds, with Trouble, which tries the
 * tabs, the view and the first room and returns null when they work. It returns on the first clean
 * test and throws with the last trouble after four.
 */
using CinderMill.Game.Cameras;
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;
using CinderMill.Game.Production;
using CinderMill.Game.Ui;

namespace CinderMill.Workbench.Robustness;

/// <summary>
/// Proves that a player could go on without a relaunch: from wherever the game stands there is a way back to a running
/// factory, in which the view can be dragged and a room can be opened.
/// </summary>
internal sealed class WayHome(GameDriver game, Random random, Action<string> note)
{
    private const float Patience = 600;
    private const int FirstRoom = 10004;
    private const int Attempts = 4;

    private readonly Pupil pupil = new(game);

    private static bool IsHome =>
        LevelManager.IsEnterScene && Place.InFactory && Pupil.Guide is null && UIPage.OpenPages.Count == 0;

    public void Find()
    {
        // A guide or a reward may come up at any moment, so one failure proves nothing.
        string? trouble = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            CloseEverything();
            if ((trouble = Trouble()) is null)
            {
                return;
            }

            game.Wait(2);
        }

        throw Stuck(trouble!);
    }

    private static StepFailedException Stuck(string trouble) =>
        new($"The player is stuck: {trouble}. Guide: {Pupil.Lesson}. Pages: {string.Join(", ", Sight.Pages)}.");

    private void CloseEverything()
    {
        // The limit of 600 seconds is game time and starts anew with each call. Running out of it
        // throws straight through Find, with no further attempt. If the game is home already, no
        // step is taken.
        for (var deadline = game.Played + Patience; !IsHome; game.Wait(0.5f))
        {
            if (game.Played > deadline)
            {
                throw Stuck("there is no way back to the factory");
            }

            TakeOneStepBack();
            if (!game.IsRunning)
            {
                game.Launch();
            }
        }
    }

    private void TakeOneStepBack()
    {
        // Nothing can be tapped yet; the caller's half-second waits let time pass until the scene
        // is entered.
        if (!LevelManager.IsEnterScene)
        {
            return;
        }

        // A prompt within reach comes first. With no guide and a page open, Escape is struck three
        // times in four; the fourth time falls through to a random control, which helps with a
        // page that Escape does not close.
        if (Pupil.Prompt is { } prompt && Sight.PointOf(prompt) is not null)
        {
            pupil.TryFollow();
        }
        else if (Pupil.Guide is null && UIPage.OpenPages.Count > 0 && random.Next(4) > 0)
        {
            game.Strike(Key.Escape);
        }
        else if (Sight.AnyControl(random) is { } control)
        {
            note($"tap {control.Path}");
            game.Tap(control);
        }
    }

    /// <summary>
    /// Runs from the cheapest check to the one that acts on the game, and names the first that
    /// fails. It expects the game to be home.
    /// </summary>
    private string? Trouble()
    {
        if (Time.Scale == 0)
        {
            return "time stands still";
        }

        // One tab that can be tapped is enough.
        if (UIPage.GetPage<UITop>() is not { } bar || !bar.Node.GetAllInChildren<Toggle>().Exists(CanBeTapped))
        {
            return "the tabs cannot be tapped";
        }

        if (!CameraMoveBase.canMove || CameraMoveBase.self.isMoveing)
        {
            return "the view cannot be dragged";
        }

        var room = RoomManager.Instance.GetBaseRoom(FirstRoom)!;
        game.Look(room.Node).Wait(0.5f);
        if (Sight.PointOf(room.Node, out var obstacle) is not { } point)
        {
            return $"the first room is {obstacle}";
        }

        // A success leaves the room's page open, and Find returns without closing it.
        game.Tap(point).Wait(0.5f);
        return UIUp.Shown is null ? "the first room does not open" : null;

        static bool CanBeTapped(Toggle tab) => Sight.PointOf(tab.Node) is not null;
    }
}
