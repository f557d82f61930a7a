using CinderMill.Game.Economy;

namespace CinderMill.Game.Startup;

/// <summary>
/// Beside a level's <see cref="LevelManager"/>: makes the level's wallet and the menu's timers, and at the level's
/// entry hands it to the pages, or, in a level that was started on its own, adds the developer's tools.
/// </summary>
public sealed class LevelStart : BehaviourBase
{
    protected override void Created()
    {
        _ = MoneyManager.Instance;
        RegistMessage(LocalMessageType.EnterSence, EnterSence);
        MenuData.Instance.InitData();
    }

    private void EnterSence(NotificationMessage message)
    {
        if (GameStart.IsOPen)
        {
            UIManager.self.EnterSence();
            return;
        }

        Node.Add<GameTools>();
        Node.Add<LogTools>();
    }
}
