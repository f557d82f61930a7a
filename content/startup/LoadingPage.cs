/*
 * Builds two pages over the same sky and logo: the title screen, whose UILoading holds the bar,
 * and a plainer cover for UILoadingView. Build adds both to the content set, and both draw the
 * game's name through AddLogo, so a change to the logo reaches each of them. Offsets from the
 * centre grow downwards: the logo at -610 stands above the mill at 110.
 */
using CinderMill.Content.Story;
using CinderMill.Game.Pages;
using CinderMill.Game.Startup;

namespace CinderMill.Content.Startup;

/// <summary>The title screen: the game's name over the mill in the sky, and the loading bar.</summary>
public sealed class LoadingPage : IContentModule
{
    private static readonly Skin Sky = new(0x3FA9F5, 0x3FA9F5, 0xD9F4FF);

    /// <summary>From the middle of the screen. Those far out are for wide windows.</summary>
    private static readonly (float X, float Y, float Width)[] Clouds =
    [
        (-430, -250, 340), (450, -130, 280), (400, 480, 420), (-440, 520, 360), (-950, -560, 460), (1000, -420, 400),
        (-1150, 180, 380), (1180, 330, 480), (-1500, -200, 300), (1560, -80, 320),
    ];

    private static Sprite Cloud => Art.Svg(200, 100, """
        <path d="M36 96a30 30 0 0 1-2-60 42 42 0 0 1 78-10 30 30 0 0 1 50 16 27 27 0 0 1 4 54z" fill="#FFF"/>
        <path d="M9 78q40 14 90 6t92-4a27 27 0 0 1-25 16H36A30 30 0 0 1 9 78" fill="#D5ECFB"/>
        """);

    public void Build(ContentSet content)
    {
        var root = Pages.Root();
        root.AddBackdrop(Sky);
        root.AddRays("Sunlight", At.Centre(0, 40, 1700, 1700), Color.White with { A = 0.5f });
        // The index varies the bobbing: 3 + number % 3 gives 3, 4, 5, 3 and so on, so neighbours
        // in the list do not move in step. A height of half the width keeps the 200 by 100 shape
        // of the drawing.
        foreach (var (number, (x, y, width)) in Clouds.Index())
        {
            root.AddImage($"Cloud{number}", At.Centre(x, y, width, width / 2), Cloud).Node
                .Add(new Flourish { Kind = FlourishKind.Bob, Seconds = 3 + number % 3, Amount = 10 });
        }

        root.AddImage("Mill", At.Centre(0, 110, 1060, 1010), Studio.Sprite(TitleArt.Picture()));
        AddLogo(root.AddBox("Logo", At.Centre(0, -610, 900, 440)), content);

        var bar = root.AddBar("Bar", At.Bottom(0, 190, 760, 56));
        root.AddLabel("Status", At.Bottom(0, 258, 760, 60), TextStyle.Bold(44))
            .Says(content, "Firing up the boilers...", "锅炉点火中……");
        content.AddPage(root.Add(new UILoading
        {
            type = UIPageType.Gradation5,
            IsClose = false,
            slider = bar,
            versionCodeText = root.AddLabel("Version", At.Bottom(0, 60, 600, 44), TextStyle.Body(28).In(Skin.Navy.Lip)),
        }));
        content.AddPage(Cover(content));
    }

    private static UILoadingView Cover(ContentSet content)
    {
        // With no mill or bar to leave room for, the logo sits at -100 instead of -610.
        var root = Pages.Root();
        root.AddBackdrop(Sky);
        AddLogo(root.AddBox("Logo", At.Centre(0, -100, 900, 440)), content);
        return root.Add(new UILoadingView { type = UIPageType.Gradation5 });
    }

    private static void AddLogo(Node logo, ContentSet content)
    {
        // The two boxes overlap by 65, since the first reaches down to 250 and the second starts
        // at 185. The motto ends at 466, a little below the 440 of the logo's box.
        Word("Cinder", At.Top(0, 0, 900, 250), 216, Skin.Gold);
        Word("Mill", At.Top(0, 185, 900, 220), 190, Skin.Paper);
        foreach (var side in Shapes.Sides)
        {
            logo.AddIcon($"Cog{side}", At.Top(side * 290, 245, 120, 120), "cog").Node.Spins(seconds: 6);
        }

        logo.AddLabel("Motto", At.Top(0, 410, 800, 56), TextStyle.Bold(42))
            .Says(content, "From one log to an empire", "余烬工坊：从一根原木开始");

        // A darker copy underneath gives the letters their thickness.
        void Word(string word, At at, float size, Skin skin)
        {
            var box = logo.AddBox(word, at);
            var style = TextStyle.Bold(size);
            // The insets of 14 and -14 cancel out, so this copy moves down by 14 without changing
            // size. The face has to be added after it to be painted on top.
            box.AddLabel("Side", At.Fill(0, 14, 0, -14), style.In(skin.Lip), word.ToUpperInvariant());
            box.AddLabel("Face", At.Fill(), style.In(skin.Top), word.ToUpperInvariant());
        }
    }
}
