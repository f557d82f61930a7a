/*
 * Turns the table of faces into what UIExpression plays: a row of timing data and a run of
 * numbered sprites for each entry, plus the frames of a balloon that swells. Build draws the
 * sprites through Face.Draw and files them in the page's bundle, under names that start with the
 * row's Path. It then adds the standing page with two item templates made by Item, one plain and
 * one that can be pressed.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Ui;
using static CinderMill.Content.Screens.Face;

namespace CinderMill.Content.Screens;

/// <summary>
/// The workers' expressions: their table, their frames, and the page that has bubbles of its own for them.
/// </summary>
public sealed class Expressions : IContentModule
{
    private const float FrameSeconds = 0.14f;
    /// <summary>
    /// One cycle is 4 frames of 0.14 seconds, or 0.56, so four cycles come to 2.24 seconds.
    /// </summary>
    private const int Cycles = 4;
    private const float BubbleSize = 104;

    /// <summary>
    /// The key's number becomes the row's Id and its name the stem of the sprite names, so renaming
    /// a member renames its sprites too. A key listed twice would not throw: the later face
    /// replaces the earlier.
    /// </summary>
    private static readonly Dictionary<Biaoqing, Face> Faces = new()
    {
        [Biaoqing.daxiao] = new(Squeezed, Grin),
        [Biaoqing.kaixin] = new(Beaming, Smile),
        [Biaoqing.dianzan] = new(Beaming, Grin, Thumb),
        [Biaoqing.qinqin] = new(Beaming, Pucker, Heart),
        [Biaoqing.shengqi] = new(Scowling, Frown),
        [Biaoqing.huoda] = new(Scowling, Gritted, Vein) { Colour = Flushed },
        [Biaoqing.biyi] = new(HalfShut, Flat),
        [Biaoqing.liulei] = new(Open, Frown, Tears),
        [Biaoqing.daku] = new(Squeezed, Gape, Tears),
        [Biaoqing.xuanyun] = new(Spinning, Wavy, Stars),
        [Biaoqing.jingya] = new(Wide, Gape),
        [Biaoqing.xindong] = new(Loving, Smile),
        [Biaoqing.xuanze] = new(Open, Wavy, Sweat),
        [Biaoqing.shifennu] = new(Scowling, Gape, Vein) { Colour = Flushed },
        [Biaoqing.shikaixin] = new(Beaming, Grin, Stars),
        [Biaoqing.beida] = new(Squeezed, Wavy, Stars),
        [Biaoqing.xiaxiang] = new(HalfShut, Smile, Heart),
        [Biaoqing.el] = new(Wide, Wavy, Sweat),
        [Biaoqing.tule] = new(Squeezed, Wavy) { Colour = Queasy },
        [Biaoqing.kunle] = new(HalfShut, Pucker, Snore),
        [Biaoqing.guale] = new(Crossed, Flat) { Colour = Pale },
        [Biaoqing.tuqian] = new(Greedy, Grin),
        [Biaoqing.dajia] = new(Scowling, Gritted, Stars),
    };

    public void Build(ContentSet content)
    {
        var bundle = content.Bundle(nameof(UIExpression));
        foreach (var (id, face) in Faces)
        {
            var row = content.Tables.Add(new Expression_Expression1
            {
                Id = (int)id,
                Name = $"{id}",
                Path = $"{id}",
                Count = FrameCount,
                Space = FrameSeconds,
                Times = Cycles,
            });
            for (var frame = 0; frame < FrameCount; frame++)
            {
                // Frames count from 0 when drawn but from 1 in the names, so the path "daxiao"
                // yields "daxiao1" to "daxiao4".
                bundle.Add($"{row.Path}{frame + 1}", face.Draw(frame));
            }
        }

        for (var frame = 1; frame <= UIExpressionItem.PopFrameCount; frame++)
        {
            // Without the cast, integer division would give 0 for all frames but the last. The
            // last one has a swell of 1, the same balloon that Item uses as its background, so the
            // pop ends without a jump.
            bundle.Add($"{UIExpressionItem.PopFrames}{frame}", Balloon((float)frame / UIExpressionItem.PopFrameCount));
        }

        content.AddStandingPage(Pages.Root(), UIPageType.Gradation1, new UIExpression
        {
            UIExpressionItem = Item(isButton: false),
            UIExpressionItem1 = Item(isButton: true),
        });
    }

    /// <summary>
    /// The canvas keeps its size while the circle grows. At full swell the radius of 48 plus half
    /// the stroke, 3, makes 51, just inside the half width of 52.
    /// </summary>
    private static Sprite Balloon(float swell) => Art.Svg(BubbleSize, BubbleSize, $"""
        <circle cx="52" cy="52" r="{(48 * swell).Text()}" fill="{Skin.Paper.Top.ToSvg()}"
                stroke="{Skin.Ink.ToSvg()}" stroke-width="6"/>
        """);

    /// <summary>
    /// Called once per template, so the two share no nodes. The background sits on the root itself,
    /// while the icon and the log are children that start hidden; the icon has no picture yet.
    /// </summary>
    private static UIExpressionItem Item(bool isButton)
    {
        var root = Pages.Piece("Expression", BubbleSize, BubbleSize);
        var background = root.Add(new Image { Sprite = Balloon(1) });
        if (isButton)
        {
            background.AsButton();
        }

        return root.Add(new UIExpressionItem
        {
            Background = background,
            Icon = root.AddImage("Icon", At.Size(72)).Hidden(),
            Mutou = root.AddIcon("Log", At.Size(64), "log").Hidden(),
        });
    }
}
