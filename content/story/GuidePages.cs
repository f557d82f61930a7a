/*
 * Supplies the tutorial's visuals: a tip page, a hand that taps, and an arrow model for the world.
 * Build adds the first two as pages and puts the arrow in a bundle. The components UIGuide and
 * UIGuideClick receive references to the nodes built here, so the layout can change freely as long
 * as those references are still filled. AddContinueMark also serves the intro page.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Tutorial;

namespace CinderMill.Content.Story;

/// <summary>Ember's tips, the hand, and the arrow that hangs over things in the world.</summary>
public sealed class GuidePages : IContentModule
{
    private const float TapSeconds = 1;
    private const float TouchTime = 0.3f;

    /// <summary>
    /// The finger is centred on x = 54 of 150, with its tip near the top edge. The pivot of 0.36 in
    /// HandPage is that same 54 / 150, so the two must change together.
    /// </summary>
    private static Sprite Glove => Art.Svg(150, 190, bleed: 12, body: $"""
        <g stroke="{Skin.Ink.ToSvg()}" stroke-width="7" stroke-linejoin="round" stroke-linecap="round">
          <path fill="#FFF" d="M38 20a16 16 0 0 1 32 0v46a14 14 0 0 1 26 6 13 13 0 0 1 24 8 12 12 0 0 1 23 7v28
                               q0 26-18 44H54L8 106c-9-14 8-29 21-17l9 10z"/>
          <path fill="none" stroke-width="5" d="M70 66v22M96 72v19M120 80v15"/>
          <rect x="46" y="152" width="88" height="32" rx="13" fill="{Skin.Blue.Bottom.ToSvg()}"/>
        </g>
        <path d="M138 112q0 22-15 36H58l-9-10q66 10 89-26" fill="#DCE3F0"/>
        <rect x="55" y="159" width="70" height="8" rx="4" fill="#FFF" opacity=".35"/>
        """);

    public void Build(ContentSet content)
    {
        content.AddPage(TipPage(content));
        content.AddPage(HandPage());
        content.Bundle("common_prefab").Add(Arrow());
    }

    /// <summary>"Tap to continue", with a nudging pointer.</summary>
    internal static Node AddContinueMark(Node parent, At at, TextStyle style, ContentSet content)
    {
        var mark = parent.AddBox("Continue", at);
        mark.AddAmount("Prompt", At.Fill(), "play", style).Says(content, "Tap to continue", "点击继续");
        return mark.FadesIn().Pulses();
    }

    private static UIGuide TipPage(ContentSet content)
    {
        var root = Pages.Root();
        // The shade fills the screen and is itself the close button, so a tap anywhere on it
        // counts.
        var shade = root.AddColour("Shade", At.Fill(), Skin.Shade with { A = 0.35f }).AsButton().Steady();
        var stage = root.AddBox("Stage", At.Bottom(0, 240, Pages.SheetWidth, 400));
        // Ember is 580 tall and starts 455 above the stage, so her lowest 125 reach into it. The
        // panel is added afterwards and covers that part.
        stage.AddImage("Ember", At.TopLeft(-20, -455, 580, 580), Studio.Sprite(Ember.Portrait())).Node.Bobs(5);
        var panel = stage.AddPlate("Panel", At.Fill(), Plate.Sheet).Node;
        panel.AddPlate("Name", At.TopRight(60, -44, 280, 88), Plate.Button(Skin.Orange, 40)).Node
            .AddLabel("Text", At.Fill(16, 0, 16, 12), TextStyle.Bold(48)).Says(content, "Ember", "小焰");
        // The tip's bottom inset of 96 clears the continue mark, which takes up the lowest 36 + 52
        // = 88 of the same panel.
        var words = TextStyle.Body(46).In(Skin.Ink).Left().Top();
        return root.Add(new UIGuide
        {
            type = UIPageType.Gradation5,
            btnClose = shade,
            textTip = panel.AddLabel("Tip", At.Fill(56, 66, 56, 96), words),
            continueMark = AddContinueMark(
                panel, At.BottomRight(40, 36, 340, 52), TextStyle.OnPaper(34).In(Skin.Caption), content),
        });
    }

    private static UIGuideClick HandPage()
    {
        var root = Pages.Root();
        var blocker = root.AddHitArea("Blocker", At.Fill());
        // A box of size zero makes its children gather round one point, so moving this node
        // carries the rings, the fingertip and the tap target along together.
        var hand = root.AddBox("Hand", At.Size(0));
        // The dark ring is 8 wider than the gold one, so it shows as an outline 4 wide around it.
        hand.AddImage("Halo", At.Size(170), Art.Ring(0.09f), Skin.Ink with { A = 0.45f });
        hand.AddImage("Ring", At.Size(162), Art.Ring(0.05f), Skin.Gold.Top);
        hand.AddImage("Ripple", At.Size(260), Art.Ring(0.05f));

        // The pivot is the fingertip.
        hand.AddImage("Glove", At.Size(150, 190).PivotedAt(0.36f, 0.97f), Glove).Node.LocalEuler = new(0, 0, 32);
        var lifted = new Vector3(34, -46, 0);
        // One tap lasts a second: the glove comes down until 0.3, rests until 0.45 and lifts again
        // by 1, where it matches its first key so that the loop has no jump. The ripple starts at
        // the touch, growing from 0.2 to full size as it fades. Its clear key 0.02 before the
        // touch makes it appear at once instead of fading in.
        var tap = new ClipBuilder(loops: true)
            .Move("Glove", 0, lifted).Move("Glove", TouchTime, new(6, -8, 0)).Move("Glove", 0.45f, new(6, -8, 0))
            .Move("Glove", TapSeconds, lifted)
            .Scale("Glove", 0, 1).Scale("Glove", TouchTime, 0.88f).Scale("Glove", 0.45f, 0.88f)
            .Scale("Glove", TapSeconds, 1)
            .Scale("Ripple", TouchTime, 0.2f).Scale("Ripple", TapSeconds, 1, Ease.OutQuad)
            .Tint("Ripple", TouchTime - 0.02f, Color.White with { A = 0 }).Tint("Ripple", TouchTime, Color.White)
            .Tint("Ripple", TapSeconds, Color.White with { A = 0 });
        hand.Loop(tap, UIGuideClick.TapState).InRealTime = true;
        return root.Add(new UIGuideClick
        {
            type = UIPageType.Gradation5,
            mHand = hand,
            btnClick = hand.AddHitArea("Target", At.Size(240)),
            btnBlocker = blocker,
            mCenter = root.AddBox("Centre", At.Size(0)),
        });
    }

    private static Node Arrow()
    {
        // The bundle is given no separate key, so this name is what identifies the arrow there.
        var arrow = new Node("guide_yindao");
        arrow.AddModel("Arrow", ArrowModel, yaw: -45);

        // The hand comes to the node itself, so the arrow hangs above that.
        var (low, high) = (Vector3.UnitY * 2.2f, Vector3.UnitY * 2.7f);
        // The tip is 1.3 below the model's origin, so at the low point of 2.2 it stays 0.9 above
        // the node, and at the high point 1.4.
        arrow.Loop(new ClipBuilder(loops: true)
            .Move("Arrow", 0, high).Move("Arrow", 0.45f, low).Move("Arrow", 0.9f, high));
        return arrow;
    }

    /// <summary>It points down.</summary>
    private static void ArrowModel(MeshBuilder mesh)
    {
        Layer(Palette.White, 0.2f, 0.13f);
        Layer(Palette.Green, 0.3f, 0);

        // The rim widens the outline while the thickness sets the depth. White gets a slab 0.86
        // wide but only 0.2 deep, green one 0.6 wide and 0.3 deep, so green stands out of both
        // faces and white is left as a border around it.
        void Layer(Color colour, float thickness, float rim)
        {
            mesh.Slab(new(0, -0.3f, 0), new(0.6f + 2 * rim, 1 + rim, thickness), colour);
            var (width, top) = (0.75f + 2 * rim, -0.3f + rim);
            mesh.Prism(Vector3.Zero, thickness, colour, new(-width, top), new(0, -1.3f - 1.7f * rim), new(width, top));
        }
    }
}
