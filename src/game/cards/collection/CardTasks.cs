namespace CinderMill.Game.Cards;

/// <summary>Tells the task list that something it counts has happened to a card.</summary>
internal static class CardTasks
{
    public const int PurchaseStarted = 3;
    public const int CardClaimed = 7;
    public const int CardLevelled = 8;

    public static void Announce(int kind, object sender) =>
        NotificationCenter.Post(LocalMessageType.CC_Task_Refresh, sender, kind);
}
