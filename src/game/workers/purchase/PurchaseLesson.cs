using CinderMill.Game.Cards;

namespace CinderMill.Game.Workers;

/// <summary>Calls for the tutorial on buying logs once most of the starting pine is used up.</summary>
internal static class PurchaseLesson
{
    private const int LogsBeforeLesson = 40;

    private static int LogsTaken => LogKeys.LessonTaken.Read();

    public static void CountGrab()
    {
        LogKeys.LessonTaken.Add(CarZhuabi.LogsPerGrab);
        ReadyIfDue();
    }

    public static void ReadyIfDue()
    {
        // The lesson points at the truck's bubble, which a new player does not have yet.
        if (Guides.IsNewUser() || LogsTaken <= LogsBeforeLesson)
        {
            return;
        }

        DebugTools.DreskLog("运送木头大于40个了");
        var jobs = DataModelManager.Model<CardWorkDataModel>();
        if (!jobs.HasWork(CardWorkType.Purchase))
        {
            DebugTools.DreskLog("运送木头大于40个了开始引导");
            Guides.OfferGuide(GuideType.MaterialBuyGuide);
        }
    }
}
