using CinderMill.Game.Economy;
using CinderMill.Game.Tutorial;

namespace CinderMill.Workbench.Driving;

/// <summary>Sets the game up for a guide that comes after the new player's chain.</summary>
public static class Lessons
{
    private const int Coins = 5000;

    /// <summary>In the order of play.</summary>
    public static readonly IReadOnlyList<GuideType> Chain =
    [
        GuideType.LevelUpActorGuide, GuideType.NeedWoodGuide, GuideType.GuideNewUser, GuideType.SpeedUp,
        GuideType.FirshRunCar, GuideType.ProductionProgressGuide, GuideType.ProductUpGuide, GuideType.BuildRoomGuide,
        GuideType.Room2ActotUpGuide,
    ];

    public static IEnumerable<GuideType> Later => Enum.GetValues<GuideType>().Except(Chain);

    /// <summary>Launches a game in which every other guide is passed, and begins this one.</summary>
    public static GameDriver Begin(GameDriver game, GuideType guide)
    {
        game.Use(Preset.TutorialDone).Save(GuideKeys.Progress.For($"{guide}"), 0)
            .Save(WalletKeys.Money.For(1), Coins).Launch().Wait(1);
        GuideManager.Instance.OfferGuide(guide);
        return game;
    }
}
