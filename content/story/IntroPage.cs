/*
 * Builds the intro page as a template: a paper sheet with a framed picture, a stack of captions, a
 * continue mark and a skip button. One RenderPicture joins the two halves, since the film's camera
 * draws into it and the page displays it. UINewUserVideoPlayer receives the film and the controls
 * and is stored with the page under its own template path, not added as an ordinary page.
 */
using CinderMill.Game.Tutorial;

namespace CinderMill.Content.Story;

/// <summary>Shows the <see cref="IntroFilm"/> like a picture in a storybook, with a caption for each beat.</summary>
public sealed class IntroPage : IContentModule
{
    private static readonly Vector2 PictureSize = new(960, 1080);

    /// <summary>
    /// One caption per beat, in the order of the film. The position in this list becomes the
    /// position in the player's captions, so the order matters.
    /// </summary>
    private static readonly (string English, string Chinese)[] Captions =
    [
        ("Grandpa's letter was short: \"The old mill is yours now. Bring a hammer.\"", "爷爷的信很短：\n“老工坊归你了，记得带把锤子。”"),
        ("The saws had gone cold, but Ember the forewoman never gave up.", "锯子早已生锈，可领班小焰一直守在这里。"),
        ("One whistle from her, and the old crew came running.", "她一声口哨，老伙计们全都赶了回来。"),
        ("Smoke rises over Cinder Mill again. The rest is up to you, boss!", "余烬工坊又升起了炊烟。\n接下来就看你的了，老板！"),
    ];

    public void Build(ContentSet content)
    {
        var root = Pages.Root(nameof(UINewUserVideoPlayer));
        root.AddWallpaper("cog", "hammer", "factory");
        root.Add<Button>().Steady();

        var picture = new RenderPicture { Name = nameof(IntroFilm), Size = PictureSize };
        var page = root.AddPlate("Page", At.Centre(0, 0, Pages.SheetWidth, 1420), Plate.Sheet).Node.FadesIn();
        // The mount is 12 larger each way and the picture is inset by 6 on every side, which
        // leaves it exactly 960 by 1080, the size it is rendered at.
        page.AddPlate("Mount", At.Top(0, 36, PictureSize.X + 12, PictureSize.Y + 12), Plate.Flat(Skin.Ink, 8)).Node
            .AddBox("Picture", At.Fill(6)).Add(new CameraPicture { Picture = picture });

        // All captions share one place at the foot of the page, so only one can be readable at a
        // time.
        var words = TextStyle.Body(48).In(Skin.Ink);
        root.Add(new UINewUserVideoPlayer
        {
            VideoPlayer = root.Add(
                new VideoPlayer { Film = content.Resources.Add(IntroFilm.Create(picture).Node).Require<Animator>() }),
            Jixu = GuidePages.AddContinueMark(root, At.Centre(0, 800, 560, 70), TextStyle.Bold(48), content),
            // In the column, so that in a wide window it stays by the page rather than in the far corner.
            SkipButton = root.AddBox("Column", At.Column()).AddButton("Skip", At.TopRight(36, 60, 220, 100), Skin.Blue)
                .Says(content, "Skip", "跳过"),
            captions =
            [
                .. Captions.Select((caption, beat) =>
                    page.AddLabel($"Caption{beat}", At.Foot(50, 220, margin: 60), words)
                        .Says(content, caption.English, caption.Chinese).Node.FadesIn()),
            ],
        });
        content.Resources.Add(UINewUserVideoPlayer.TemplatePath, root);
    }
}
