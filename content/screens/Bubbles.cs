/*
 * Builds one bubble template for each kind of icon registered here and puts it in the bundle named
 * after UIContentInfo, beside a standing page that starts out empty. Build calls its local Add per
 * kind; that makes a root of no size, lets a dressing method hang the pictures on it, and attaches
 * the component which that method returns with references to those pictures. Body and Dial make
 * the shared shapes. A root and its component have to stay paired with the IconType whose template
 * name they carry.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;
using CinderMill.Game.Workers;

namespace CinderMill.Content.Screens;

/// <summary>The bubbles over the factory. The origin of each is the point that it is held at.</summary>
public sealed class Bubbles : IContentModule
{
    /// <summary>From the tip of a bubble's tail up to its body.</summary>
    private const float TailLength = 24;

    public void Build(ContentSet content)
    {
        content.AddStandingPage(Pages.Root(), UIPageType.Gradation1, new UIContentInfo());
        Add(IconType.MoneyContentInfo, Takings);
        Add(IconType.CarBuyContentInfo, OrderLogs);
        Add(IconType.ManagerInfo, SalesManager);
        Add(IconType.WorkerInfo, Blinker);
        Add(IconType.UIFireSlider, Patience);
        Add(IconType.CountDown, root => new CountDownContentInfo { imgProgress = Dial(root, "clock") });
        Add(IconType.car, root => new CarContentInfo { progress = Dial(root, "truck") });
        // The face is added without a picture. At 96 wide in a body of 120 it leaves 12 on either
        // side.
        Add(IconType.Biaoqing, root => new BiaoqingContentInfo
        {
            ImageLeft = Body(root, 120, 120).Node.AddImage("Face", At.Centre(0, -4, 96, 96)),
        });
        Add(IconType.Star, root =>
        {
            root.AddIcon("Star", At.Size(80), "star").Node.Bobs();
            return new StarContentInfo();
        });

        // The root comes first because the dressing method needs it as a parent. The component is
        // attached last, once its fields point at finished children. The methods passed in return
        // more derived types, which Func accepts.
        void Add(IconType kind, Func<Node, ContentBase> dress)
        {
            var root = Pages.Piece(ContentManager.TemplateOf(kind), 0, 0);
            root.Add(dress(root));
            content.Bundle(nameof(UIContentInfo)).Add(root);
        }
    }

    /// <summary>
    /// Raises the body by the tail's length, so that the tail's tip, and not the body's edge, meets
    /// the root's origin.
    /// </summary>
    private static Image Body(Node root, float width, float height, Skin? skin = null)
    {
        var body = root.AddBubble("Bubble", At.Bottom(0, TailLength, width, height), skin);
        body.Node.PopsIn();
        return body;
    }

    private static Image Dial(Node root, string icon)
    {
        var fill = root.AddDial("Dial", At.Size(92));
        // The pop and the icon go on the dial's parent, so they belong to the whole dial and not
        // to the part that fills up.
        fill.Node.Parent!.PopsIn().AddIcon("Icon", At.Size(50), icon);
        return fill;
    }

    private static MoneyContentInfo Takings(Node root)
    {
        var body = Body(root, 250, 108);
        // The ring starts at 12 and is 82 wide, so it ends at 94. The label's left inset of 98
        // clears it by 4; widen one and the other must move.
        var ring = body.Node.AddDial("Ring", At.Left(12, -4, 82, 82), Skin.Green.Bottom);
        ring.Node.Parent!.AddIcon("Coin", At.Size(54), "coin");
        ring.Node.Parent!.Require<Image>().Color = Skin.Sand.Bottom;
        body.Node.Bobs(5);
        return new MoneyContentInfo
        {
            click = body.AsButton(),
            progress = ring,
            text = body.Node.AddLabel("Amount", At.Fill(98, 0, 16, 8), TextStyle.OnPaper(48), "0"),
        };
    }

    private static CarbuyContentInfo OrderLogs(Node root)
    {
        var body = Body(root, 132, 124);
        body.Node.Bobs().AddIcon("Log", At.Centre(0, -4, 84, 84), "log");
        // Hangs 16 over the body's corner. It is decoration: the click belongs to the body as a
        // whole.
        var plus =
            body.Node.AddPlate("Add", At.TopRight(-16, -16, 56, 56), new Plate(Skin.Green, 28, Lip: 5, Outline: 5));
        plus.Node.AddIcon("Icon", At.Centre(0, -3, 26, 26), "plus");
        return new CarbuyContentInfo { click = body.AsButton() };
    }

    private static ManagerInfo SalesManager(Node root)
    {
        // Does without Body, since this bubble sits lower and has no pop. Its bottom is at 24 - 90
        // = -66, and with a height of 124 it reaches 58 above the origin, so it covers the point
        // instead of standing over it.
        var body = root.AddBubble("Bubble", At.Bottom(0, TailLength - 90, 124, 124));
        // A radius of 43 plus half the stroke, 5, gives 48, which just fits the picture of 96. The
        // picture is a full ring; the clockwise fill is what lets it show progress.
        var ring = body.Node.AddImage("Ring", At.Centre(0, -4, 96, 96), Art.Svg(96, 96, $"""
            <circle cx="48" cy="48" r="43" fill="none" stroke="{Skin.Green.Bottom.ToSvg()}" stroke-width="10"/>
            """));
        ring.Fill = FillKind.Clockwise;
        // The two icons and the time share one centre, so they are meant to replace one another.
        // The template starts with "ForHire" showing and the others hidden.
        return new ManagerInfo
        {
            bg = body,
            progress = ring,
            icon1 = body.Node.AddIcon("ForHire", At.Centre(0, -4, 60, 60), "crown"),
            icon2 = body.Node.AddIcon("Hired", At.Centre(0, -4, 60, 60), "earnings").Hidden(),
            text = body.Node.AddLabel("Time", At.Centre(0, -4, 116, 50), TextStyle.Bold(38)).Hidden(),
            tweenPosition = body.Node.Bobs().Require<Flourish>(),
        };
    }

    /// <summary>The bar of a worker who is about to resign. It takes turns with a warning sign.</summary>
    private static UIFireSlider Patience(Node root)
    {
        // The skin is white and grey, which leaves the colour to the red and orange handed over
        // below. The bar covers 5 to 35 from the centre and the sign 2 to 70, so they would
        // overlap if shown together.
        var bar = root.AddBar("Bar", At.Centre(0, -20, 120, 30), new Skin(0xFFFFFF, 0xFFFFFF, 0xC8C8C8));
        return new UIFireSlider
        {
            imgProgress = bar,
            bg = bar.Require<Image>(),
            fill = bar.Fill!.Require<Image>(),
            effect = root.AddIcon("Warning", At.Centre(0, -36, 68, 68), "alert"),
            red = Skin.Red.Bottom,
            orange = Skin.Orange.Top,
        };
    }

    private static WorkerContentInfo Blinker(Node root)
    {
        // Despite their names, both icons lie on the same spot. Neither is hidden here.
        var body = Body(root, 104, 104).Node;
        return new WorkerContentInfo
        {
            ImageLeft = body.AddIcon("Left", At.Centre(0, -4, 66, 66), "worker"),
            ImageRight = body.AddIcon("Right", At.Centre(0, -4, 66, 66), "question"),
        };
    }
}
