using CinderMill.Game.Cards;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Game.Tests.Robustness;

/// <summary>
/// Every family of saved values that name rows of a table, holding one that names none: the player gets in, the page
/// that shows it opens, and the value is set aside, or of a list only the element that names nothing.
/// </summary>
public sealed class SavedRowTests
{
    // A recruit that runs for an hour from the drivers' first second.
    private const string Recruit =
        """{"cardID":10003,"startTime":1898845200,"endTime":1898848800,"type":2,"workdmsg":"2,5"}""";

    /// <summary>
    /// A key of each family whose values name rows, a value that names none, the page that shows it, and what is kept
    /// of it where the game does not write it afresh.
    /// </summary>
    public static TheoryData<string, string, string?, string?> NamingNothing => new()
    {
        { "KejishuData_1", """[{"Id":1001,"Lv":1},{"Id":424242,"Lv":1}]""", "techs", """[{"Id":1001,"Lv":1}]""" },
        { "Screening_", "0", "bazaar", null },
        { "section_", "99", "bazaar", null },
        { "CardDispatch_1", "424242", "battle", null },
        {
            "CardWorkMsg_1",
            $$"""[{{Recruit}},{"cardID":424242,"startTime":1,"endTime":2,"type":2,"workdmsg":"2,5"}]""",
            "cards", $"[{Recruit}]"
        },
        {
            "CardWorkMsg_1",
            $$"""[{{Recruit}},{"cardID":10001,"startTime":1,"endTime":2,"type":1,"workdmsg":"1,424242"}]""",
            "techs", $"[{Recruit}]"
        },
        {
            "CardWorkMsg_1",
            $$"""[{{Recruit}},{"cardID":10001,"startTime":0,"endTime":0,"type":4,"workdmsg":"42424"}]""",
            "cards", $"[{Recruit}]"
        },
        {
            "CardWorkMsg_1",
            $$"""[{{Recruit}},{"cardID":10001,"startTime":1,"endTime":2,"type":3,"workdmsg":"424242,0.5"}]""",
            "cards", $"[{Recruit}]"
        },
        { "WorkerData1", """[{"RoomId":10001,"Count":2},{"RoomId":42424,"Count":3}]""", null, null },
        {
            "WorkerData21",
            """{"ID":3,"roomWorkerModel":[{"RoomID":10001,"workerList":[{"id":1,"creatTime":1,"isFire":0,"fireTime":"""
            + """0,"setFireTime":0}]},{"RoomID":42424,"workerList":[{"id":2,"creatTime":1,"isFire":0,"fireTime":"""
            + """0,"setFireTime":0}]}]}""",
            null, null
        },
        { "FixListh_1", "10004001,42424242", null, "10004001" },
        { "ActorLevel10004", """{"actorModels":[{"id":42424242,"level":2}]}""", null, null },
        { "ShelfCarBatch_10003", "424242|5", null, null },
        {
            "CardMsg_10003",
            """{"id":10003,"UnlockTime":2,"Lv":35,"MaxLv":60,"Star":1,"MaxStar":5,"FragmentCount":5,"Skills1":"""
            + """{"SkillId":424242,"SkillLv":1},"Skills2":{"SkillId":101,"SkillLv":1},"Skills3":"""
            + """{"SkillId":1,"SkillLv":1}}""",
            "cards", null
        },
        {
            "CardMsg_10003",
            """{"id":10003,"UnlockTime":2,"Lv":4242,"MaxLv":424242,"Star":1,"MaxStar":5,"FragmentCount":5,"Skills1":"""
            + """{"SkillId":201,"SkillLv":1},"Skills2":{"SkillId":101,"SkillLv":1},"Skills3":"""
            + """{"SkillId":1,"SkillLv":1}}""",
            "card", null
        },
        { "StarCount_10004001", "42424|42424242|1", null, null },
        { "UISupplierPos_", "42", null, null },
    };

    [Theory]
    [MemberData(nameof(NamingNothing))]
    public void A_saved_value_that_names_no_row_is_set_aside_and_no_page_throws(
        string key, string value, string? page, string? kept)
    {
        using var game = new GameDriver().Use(Preset.TutorialDone).Save(key, value).Launch().Wait(2);

        Open(game, page);
        ReadThrough(SavedKeys.FamilyOf(key)!, key);

        Assert.Equal([value], game.KeptAside(key));
        if (kept is not null)
        {
            Assert.Equal(kept, game.Read(key));
        }

        // Every id that names nothing here has these digits; what the game wrote since names only rows.
        Assert.DoesNotContain("4242", game.Read(key) ?? "");
    }

    [Fact]
    public void The_table_holds_every_family_whose_values_name_rows()
    {
        var tried = NamingNothing.Select(row => SavedKeys.FamilyOf((string)row[0])!.ToString()).ToHashSet();

        Assert.Equal(
            SavedKeys.All.Where(family => family.Rows is not null).Select(family => family.ToString()).Order(),
            tried.Order());
    }

    private static void Open(GameDriver game, string? page)
    {
        game.Run.MakeCurrent();
        switch (page)
        {
            case "techs":
                UIPage.ShowPage<UIKejishuView>();
                break;
            case "bazaar":
                UIPage.GetPage<UITop>()!.ToggleOnClickByIndex(UITop.BazaarTab);
                break;
            case "battle":
                UIPage.ShowPage<UISelectTalent>().OpenUI(10013, 10013);
                break;
            case "card":
                UIPage.ShowPage<UICardMessage>().OpenUI(CardDataModel.Current.GetCardDataById(10003)!);
                break;
            case "cards":
                UIPage.GetPage<UITop>()!.ToggleOnClickByIndex(UITop.CardTab);
                break;
        }

        game.Wait(2);
    }

    /// <summary>Reads the key as its own reader would.</summary>
    private static void ReadThrough(SavedFamily family, string key)
    {
        var typed = family.Suffix == ""
            ? family
            : family.GetType().GetMethod("For", [typeof(string)])!.Invoke(family, [key[family.Prefix.Length..]])!;
        typed.GetType().GetMethod("Read", Type.EmptyTypes)!.Invoke(typed, null);
    }
}
