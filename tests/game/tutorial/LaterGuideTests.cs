namespace CinderMill.Game.Tests.Tutorial;

public class LaterGuideTests
{
    private const float Patience = 180;

    public static TheoryData<GuideType> Guides => [.. Lessons.Later];

    private static CardWorkDataModel Jobs => DataModelManager.Model<CardWorkDataModel>();

    [Theory]
    [MemberData(nameof(Guides))]
    public void It_runs_through_every_step_and_has_done_what_it_taught(GuideType type)
    {
        using var game = Lessons.Begin(new GameDriver(), type);
        var guide = Pupil.Guide!;

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(type), Patience);

        Assert.Equal(guide.MaxGuideStep(), guide.curStep);
        Assert.Equal(1, Time.Scale);
        Assert.True(type switch
        {
            GuideType.MaterialBuyGuide or GuideType.MaterialBuyGuide1 => Jobs.HasWork(CardWorkType.Purchase),
            GuideType.KejiGuide => Jobs.HasWork(CardWorkType.Research),
            GuideType.GongyinshangGuide => SupplierData.IsBugCommodity(),
            GuideType.GetCardGuide => DataModelManager.Model<CardDataModel>().GetCardDataById(10002)!.IsUnlock(),
            GuideType.SpeedupAllGuide => SpeedDataModel.Of(10005).IsAccelerate,
            GuideType.Reward50Guide => MenuData.Instance.GetEarningsStatic(),
            GuideType.InvestorGuide => MoneyManager.Instance.GetMoney() > 5000,
            GuideType.BazaarGuide => MoneyManager.Instance.GetKey() >= 150,
            _ => true,
        });
    }

    [Theory]
    [InlineData(GuideType.GetCardGuide)]
    [InlineData(GuideType.BazaarGuide)]
    [InlineData(GuideType.GongyinshangGuide)]
    public void What_it_unlocks_can_be_used_after_a_relaunch_in_its_middle(GuideType type)
    {
        using var game = Lessons.Begin(new GameDriver(), type);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.Guide!.curStep >= 3, Patience);

        game.Away(10).Wait(1).Tap(UIPage.GetPage<UIOffline>()!.ReceiveAwardBtn);
        pupil.FollowUntil(() => Pupil.HasPassed(type), Patience);
        game.Wait(1).Tap(type switch
        {
            GuideType.GetCardGuide => UIPage.GetPage<UITop>()!.Toggles[UITop.CardTab],
            GuideType.BazaarGuide => UIPage.GetPage<UITop>()!.Toggles[UITop.BazaarTab],
            _ => UIPage.GetPage<UIMenu>()!.GongyinshiButton,
        });

        Assert.False(UIContorller.isHomeView());
    }

    [Theory]
    [InlineData(GuideType.BazaarGuide, 10006)]
    [InlineData(GuideType.GongyinshangGuide, 10007)]
    [InlineData(GuideType.KejiGuide, 10008)]
    public void A_finished_room_brings_its_guide_but_not_in_the_middle_of_a_battle(GuideType type, int roomId)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save($"GuideBase_{type}", 0).Launch().Wait(1);
        var room = RoomManager.Instance[roomId];
        room.UnLockRoom();
        UIPage.ShowPage<UISelectTalent>().OpenUI(room.room_Item.Battle_id, roomId);

        game.WaitUntil(() => room.IsUnlocked, 600).Wait(2);
        Assert.Null(Pupil.Guide);
        game.Tap(UIPage.GetPage<UISelectTalent>()!.CloseBtn).Wait(1);

        Assert.Equal(type, Pupil.Guide?.GetGuideType());
        new Pupil(game).FollowUntil(() => Pupil.HasPassed(type), Patience);
    }

    [Fact]
    public void A_guide_that_needs_a_manager_ends_when_all_are_busy()
    {
        using var game = Lessons.Begin(new GameDriver(), GuideType.MaterialBuyGuide1);
        foreach (var card in DataModelManager.Model<CardDataModel>().GetAllCardList().Where(card => card.IsUnlock()))
        {
            CardWorkController.Instance.AddResearchWork(card.id, 1025);
        }

        new Pupil(game).FollowUntil(() => Pupil.HasPassed(GuideType.MaterialBuyGuide1), Patience);

        Assert.False(Jobs.HasWork(CardWorkType.Purchase));
        Assert.Null(Pupil.Prompt);
    }
}
