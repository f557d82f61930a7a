namespace CinderMill.Content.Tests;

/// <summary>Every build shows that the real content passes. These show that a fault would not.</summary>
public class CheckTests
{
    private readonly ContentSet content = new();

    [Fact]
    public void An_id_without_its_row_is_reported_wherever_it_is_named()
    {
        content.Tables.Add(new Price_info { Id = 7, Roomid = 99, Languageid = 55 });
        content.Tables.Add(new Price_info { Id = 7 });
        content.Bundle("signs").Add(new Node("Sign")).Add(new LanguageText { id = 66 });

        var problems = Run<IdCheck>();

        Assert.Contains("Price_info 7: is there twice", problems);
        Assert.Contains("Price_info 7, Roomid: there is no Room_ItemTable 99", problems);
        Assert.Contains("Price_info 7, Languageid: there is no text 55", problems);
        Assert.Contains("UIOffline: there is no text 100375", problems);
        Assert.Contains(problems, problem => problem.Contains("Sign") && problem.Contains("no text 66"));
    }

    [Fact]
    public void An_asset_must_be_in_the_bundle_that_the_code_asks_and_of_the_right_kind()
    {
        content.Bundle("common_prefab").Add(new Node("smoke"));
        content.Bundle("commonmaterial").Add(new Node("GrayMaterials"));
        content.Bundle("commontexture").Add("up_button_lu", new Sprite());

        var problems = Run<AssetCheck>();

        Assert.Contains("CommonUtils: the bundle \"commonprefab\" has no Node \"smoke\"", problems);
        Assert.Contains("UIPage: the bundle \"commonmaterial\" has no Material \"GrayMaterials\"", problems);
        Assert.Contains("the game's code: no bundle has a Sprite \"box_03\"", problems);
        Assert.DoesNotContain(problems, problem => problem.Contains("up_button_lu"));
    }

    [Theory]
    [InlineData(true, true, false, "back key")]
    [InlineData(false, false, false, "permanent")]
    [InlineData(false, true, true, "every tap")]
    public void A_standing_page_stays_and_lets_taps_through(bool closes, bool isPermanent, bool covers, string why)
    {
        var root = Pages.Root();
        root.Add(new Image { CatchesPointer = covers });
        content.AddPage(root.Add(new UIGoodsTips { IsClose = closes, isPermanent = isPermanent }));

        var problems = Run<PageCheck>();

        Assert.Contains(why, Assert.Single(problems, problem => problem.Contains(nameof(UIGoodsTips))));
        Assert.Contains("UITop: has no template in the bundle of its name", problems);
    }

    [Fact]
    public void A_field_that_the_game_relies_on_must_be_set()
    {
        content.AddPage(Pages.Root().Add(new UIadfree()));

        Assert.EndsWith("CloseBtn is not set", Assert.Single(Run<ReferenceCheck>()));
    }

    [Theory]
    [InlineData("{0} logs", "原木", "has different placeholders in its two languages")]
    [InlineData("Rune ᚠ", "原木", "the fonts lack ᚠ")]
    public void A_text_must_fit_its_other_language_and_the_fonts(string english, string chinese, string why)
    {
        content.Bundle("signs").Add(Pages.Root()).AddLabel("Sign", At.Fill(), TextStyle.Body(28));
        content.Texts.Add(1, english, chinese);

        Assert.Equal([$"text 1: {why}"], Run<TextCheck>());
    }

    private List<string> Run<T>()
        where T : IContentCheck, new()
    {
        new T().Check(content);
        return [.. content.Problems.All.Select(problem => $"{problem}")];
    }
}
