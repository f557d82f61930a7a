/*
 * Fills shared bundles with icons, card grounds, materials and a puff of smoke, which other code
 * looks up by bundle and name. Build runs the picture and material steps and adds the smoke; the
 * steps don't depend on one another. The names are plain strings that the compiler can't check, so
 * a changed name must be changed wherever it is asked for.
 */
using CinderMill.Game.Progression;
using CinderMill.Game.Ui;

namespace CinderMill.Content.Screens;

/// <summary>The pictures, materials and effects that the code of several features asks for by name.</summary>
public sealed class SharedAssets : IContentModule
{
    private const float InlineIconSize = 56;
    private const float RewardIconSize = 140;

    public void Build(ContentSet content)
    {
        AddPictures(content);
        AddMaterials(content);
        content.Bundle("commonprefab").Add(Smoke());
    }

    private static void AddPictures(ContentSet content)
    {
        var common = content.Bundle(Pictures.Common);
        // In each pair the first name is the key in the bundle and the second the drawing it is
        // made from.
        AddIcons(common, InlineIconSize, ("home_icon_money", "coin"), ("icon_yuanmu1", "log"));
        AddIcons(common, InlineIconSize, ("icon_cangchu", "crate"), ("map_icon_star", "star"));
        AddIcons(common, RewardIconSize, ("icon_hutaomu", "log-birch"), ("icon_shu1", "key"));
        AddIcons(common, RewardIconSize, ("icon_putongyaoshi", "key-bronze"), ("icon_gaojiyaoshi", "key-blue"));
        AddIcons(common, RewardIconSize, ("icon_xiyouyaoshi", "key-violet"), ("icon_yaoshi2", "key-ruby"));
        // These two go into the menu's own bundle, to which SideMenu adds its task picture, so
        // names must not clash between the two.
        AddIcons(content.Bundle(nameof(UIMenu)), RewardIconSize, ("icon_songmu", "log"), ("icon_xiangmu", "log-oak"));

        // The grounds of the manager cards, by rarity.
        common.Add("back_zhuguan_lanse", new Plate(Skin.Blue).ToSprite(300));
        common.Add("back_zhuguan_zisediban", new Plate(Skin.Violet).ToSprite(300));
        common.Add("back_zhuguan_jinse", new Plate(Skin.Gold).ToSprite(300));
    }

    private static void AddIcons(BundleSource bundle, float size, params (string Name, string Icon)[] pictures)
    {
        foreach (var (name, icon) in pictures)
        {
            bundle.Add(name, Icons.Get(icon, size));
        }
    }

    private static void AddMaterials(ContentSet content)
    {
        // This bundle and "common_Materials" below are different ones, however alike their names;
        // a material in the wrong one won't be found.
        content.Bundle("commonmaterial").Add("GrayMaterials", new Material { IsGrey = true });

        var marks = content.Bundle("common_Materials");
        marks.Add("WhiteHighlight", new Material { Highlight = Color.White with { A = 0.55f } });
        marks.Add("GreenHighlight", new Material { Highlight = Color.Hex(0x58E83C, 0.75f) });
        marks.Add("OrangeHighlight", new Material { Highlight = Color.Hex(0xFFA21F, 0.92f) });
        // Combines a highlight with opacity, whereas the three above only highlight and "T01" only
        // fades.
        marks.Add("TranslucenceHighlight", new Material { Highlight = Color.Hex(0xBFE6FF, 0.8f), Opacity = 0.45f });
        marks.Add("T01", new Material { Opacity = 0.5f });
    }

    /// <summary>A ring of clouds that swell and shrink away within the second for which a puff is shown.</summary>
    private static Node Smoke()
    {
        const int Clouds = 9;

        var puff = Pages.Piece("smoke", 0, 0);
        for (var i = 0; i < Clouds; i++)
        {
            // Nine clouds stand 40 degrees apart on an ellipse with radii of 78 and 54.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Clouds);
            // Sides run 96, 118, 140 and repeat after three clouds, while the delays below run 0,
            // 0.06, 0.12, 0.18 and repeat after four. The pairing would recur after twelve, so no
            // two of the nine clouds share both size and delay.
            var side = 96 + 22 * (i % 3);
            var cloud = puff.AddImage(
                "Cloud", At.Centre(78 * cos, 54 * sin - 30, side, side), Art.Disc, Color.Hex(0xFFFAF0, 0.92f));
            cloud.Node.Add(new Flourish { Kind = FlourishKind.Twinkle, Seconds = 1.4f, Delay = 0.06f * (i % 4) });
        }

        return puff;
    }
}
