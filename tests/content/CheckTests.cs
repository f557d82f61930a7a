/*
 * Plants faults in a small content set and asserts the words in which each content check reports
 * them. A test fills the field content, then calls Run, which lets one check look at it and
 * returns the problems as text. Where a test also counts the problems, it shows that the check
 * keeps quiet about what is right.
 */
using CinderMill.Content.Rooms;
using CinderMill.Game.Economy;
using CinderMill.Game.Plots;
using CinderMill.Game.Production;
using CinderMill.Kits.Models;

namespace CinderMill.Content.Tests;

/// <summary>Every build shows that the real content passes. These show that a fault would not.</summary>
public class CheckTests
{
    /// <summary>
    /// xUnit makes a new CheckTests for every test case, so each starts with a set of its own and
    /// no problem carries over.
    /// </summary>
    private readonly ContentSet content = new();

    [Fact]
    public void An_id_without_its_row_is_reported_wherever_it_is_named()
    {
        // Room 99 and text 55 have no rows, as no room or text is added. The second row 7 is there
        // only for the repeated id.
        content.Tables.Add(new Price_info { Id = 7, Roomid = 99, Languageid = 55 });
        content.Tables.Add(new Price_info { Id = 7 });
        content.Bundle("signs").Add(new Node("Sign")).Add(new LanguageText { id = 66 });

        var problems = Run<IdCheck>();

        Assert.Contains("Price_info 7: is there twice", problems);
        Assert.Contains("Price_info 7, Roomid: there is no Room_ItemTable 99", problems);
        Assert.Contains("Price_info 7, Languageid: there is no text 55", problems);
        // No line above names this id: it comes from UIOffline itself, and the test adds no texts.
        Assert.Contains("UIOffline: there is no text 100375", problems);
        Assert.Contains(problems, problem => problem.Contains("Sign") && problem.Contains("no text 66"));
    }

    [Fact]
    public void An_asset_must_be_in_the_bundle_that_the_code_asks_and_of_the_right_kind()
    {
        // The bundle's name has an underscore too many, GrayMaterials is a Node instead of a
        // Material, and up_button_lu is stored as the code asks, so it must not be reported.
        content.Bundle("common_prefab").Add(new Node("smoke"));
        content.Bundle("commonmaterial").Add(new Node("GrayMaterials"));
        content.Bundle("commontexture").Add("up_button_lu", new Sprite());

        var problems = Run<AssetCheck>();

        Assert.Contains("CommonUtils: the bundle \"commonprefab\" has no Node \"smoke\"", problems);
        Assert.Contains("UIPage: the bundle \"commonmaterial\" has no Material \"GrayMaterials\"", problems);
        Assert.Contains("the game's code: no bundle has a Sprite \"box_03\"", problems);
        Assert.DoesNotContain(problems, problem => problem.Contains("up_button_lu"));
    }

    /// <summary>
    /// Each row breaks one rule and keeps the other two, so Assert.Single also proves that the kept
    /// ones raise no problem.
    /// </summary>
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

    /// <summary>
    /// The first row lacks {0} in the Chinese text; the second has no placeholder at all but a rune
    /// that the fonts lack. Comparing the whole list shows that neither row trips the other rule.
    /// </summary>
    [Theory]
    [InlineData("{0} logs", "原木", "has different placeholders in its two languages")]
    [InlineData("Rune ᚠ", "原木", "the fonts lack ᚠ")]
    public void A_text_must_fit_its_other_language_and_the_fonts(string english, string chinese, string why)
    {
        content.Bundle("signs").Add(Pages.Root()).AddLabel("Sign", At.Fill(), TextStyle.Body(28));
        content.Texts.Add(1, english, chinese);

        Assert.Equal([$"text 1: {why}"], Run<TextCheck>());
    }

    [Fact]
    public void A_machine_effect_must_be_there_for_the_piece_that_asks_and_be_asked_for()
    {
        new CsvFiles().Build(content);
        var room = Level.Of(content).AddRoom(10005, RoomTheme.Teal);
        var line = new Line(room, new Room2Group());
        var billets = line.Intake(Cargo.Billet, new(-3.5f, -1.3f));
        var saw = line.Machine("Saw|锯", "Saws.|锯。", Machines.BandSaw(Palette.Blue), new(-1.3f, -1.3f));
        var loader = line.Machine("Loader|吊机", "Lifts.|吊。", Machines.Loader(Palette.Blue), new(1, -1.3f));
        var billet = line.Piece(new WoodManager(), billets);
        // The cell shows the effect of Loader, which has none, hides one at "1,3", which matches
        // no machine, and never shows the saw's own: three faults, and the count below admits no
        // fourth.
        line.Cell(saw, loader).AsksAt(CreatWoodType.Start).Clip(billet).TakeFromPile()
            .Event(animationName.MachineEffectShow, loader).Event(animationName.MachineEffectHide, "1,3").End();
        line.Finish(desk: new(-2.4f, 2.95f));

        var problems = Run<EffectCheck>();

        Assert.Contains(problems, problem => problem.EndsWith("asks for the effect of Loader, which has none"));
        Assert.Contains(problems, problem => problem.EndsWith("of \"1,3\", which is no machine of its line"));
        Assert.Contains(problems, problem => problem.EndsWith("Saw: has an effect that nothing shows"));
        Assert.Equal(3, problems.Count);
    }

    [Fact]
    public void A_machine_effect_must_be_big_enough_and_stand_out_against_the_floor_and_the_wood()
    {
        new CsvFiles().Build(content);
        var room = Level.Of(content).AddRoom(10005, RoomTheme.Teal);
        var line = new Line(room, new Room2Group());
        var billets = line.Intake(Cargo.Billet, new(-3.5f, -1.3f));
        // Too small, and in wood colours only. WorkAt(saw) below puts the effect to use, so size
        // and colour are its only faults.
        var faint = new ParticleStyle { StartSize = 0.1f, Colors = [Palette.PaleWood, Palette.Timber] };
        var saw = line.Machine(
            "Saw|锯", "Saws.|锯。", Machines.BandSaw(Palette.Blue).Emitting(faint, Vector3.Zero), new(-1.3f, -1.3f));
        var billet = line.Piece(new WoodManager(), billets);
        line.Cell(saw).AsksAt(CreatWoodType.Start).Clip(billet).TakeFromPile().WorkAt(saw).End();
        line.Finish(desk: new(-2.4f, 2.95f));

        var problems = Run<EffectCheck>();

        // The place before Saw/ is cut off. If a problem lacks Saw/, IndexOf gives -1 and the
        // slice throws, so the test fails then too.
        Assert.Equal(
            ["Saw/Furniture/Model/Effect1: is 0.19 across, too small to be seen at the distance of play",
                "Saw/Furniture/Model/Effect1: has no colour that stands out against #F9CF85",
                "Saw/Furniture/Model/Effect1: has no colour that stands out against #EDAA55",
                "Saw/Furniture/Model/Effect1: has no colour that stands out against #D39A5C"],
            problems.Select(problem => problem[problem.IndexOf("Saw/", StringComparison.Ordinal)..]));
    }

    private List<string> Run<T>()
        where T : IContentCheck, new()
    {
        new T().Check(content);
        return [.. content.Problems.All.Select(problem => $"{problem}")];
    }
}
