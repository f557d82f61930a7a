/*
 * Fills the bundles from which pages fetch card portraits, skill icons, type and rarity badges and
 * the banners for the end of a fight. Build paints the portraits from the roster through CardFaces
 * and draws the rest from icons and outlines. The entry names are the contract with the code that
 * looks them up, so they must change on both sides.
 */
using CinderMill.Game.Cards;

namespace CinderMill.Content.Cards;

/// <summary>The pictures that the card pages ask for by name.</summary>
public sealed class CardPictures : IContentModule
{
    public static Sprite TypeIcon(Occupation type, float size = 96) => Icons.Get(
        type switch
        {
            Occupation.Rock => "type-rock",
            Occupation.Scissors => "type-scissors",
            _ => "type-paper",
        },
        size);

    public void Build(ContentSet content)
    {
        // The query runs when the loop below reads it. Cards are painted on several threads, so
        // CardFaces must keep no shared changing state, but results arrive in roster order and the
        // bundle is filled on one thread.
        var faces = Roster.All.AsParallel().AsOrdered()
            .Select(card => (card.Id, CardFaces.Full(card), CardFaces.Small(card)));
        foreach (var (id, full, small) in faces)
        {
            content.Bundle(CardLooks.PortraitBundle).Add(id.Text(), full);
            content.Bundle(CardLooks.PortraitBundle).Add(id.Text() + CardLooks.SmallSuffix, small);
        }

        // Cards may share a skill, and Distinct keeps its icon from being added twice under the
        // same name.
        foreach (var skill in Roster.All.SelectMany(card => card.Skills).Distinct())
        {
            content.Bundle(CardIconFunction.Bundle).Add($"skill_{skill.Id}", SkillIcon(skill));
        }

        var badges = content.Bundle(CardLooks.BadgeBundle);
        foreach (var type in Enum.GetValues<Occupation>())
        {
            // A new Occupation needs a name from TypeIconName, as well as a case in TypeIcon,
            // where it would otherwise get the paper icon.
            badges.Add(CardLooks.TypeIconName((int)type)!, TypeIcon(type));
        }

        AddRarity(badges, "rare", Skin.Blue, "M48 8l34 40-34 40-34-40z");
        AddRarity(badges, "epic", Skin.Violet, "M48 6l37 21v42L48 90 11 69V27z");
        AddRarity(badges, "legend", Skin.Gold, "M8 24l22 18 18-32 18 32 22-18-9 58H17z");
        content.Bundle("uimanagerview_texture").Add("map_icon_star02", Icons.Silhouette("star", 56));
        content.Bundle(UICombatEnd.HeadingBundle).Add(UICombatEnd.VictoryBanner, Art.Ribbon(Skin.Orange));
        content.Bundle(UICombatEnd.HeadingBundle).Add(UICombatEnd.DefeatBanner, Art.Ribbon(Skin.Navy));
    }

    private static void AddRarity(BundleSource badges, string name, Skin skin, string outline)
    {
        badges.Add("up_" + name, Art.Ribbon(skin));
        // The inner shape is the outline shrunk about its middle: 48 * 0.7 + 14.4 is 48 again.
        badges.Add("icon_" + name, Art.Svg(96, 96, bleed: 4, body: $"""
            <path d="{outline}" fill="{skin.Lip.ToSvg()}" stroke="{Skin.Ink.ToSvg()}"
                  stroke-width="7" stroke-linejoin="round"/>
            <path d="{outline}" fill="{Color.Lerp(skin.Top, Color.White, 0.45f).ToSvg()}"
                  transform="translate(14.4 14) scale(.7)"/>
            <circle cx="42" cy="44" r="6" fill="#FFF" opacity=".85"/>
            """));
    }

    private static Sprite SkillIcon(Skill skill)
    {
        const float Side = 96;
        const float Margin = 17;
        const float Radius = 26;

        return Art.Draw(new(Side), canvas =>
        {
            using var rim = Art.Fill(Skin.Ink);
            using var face = Art.Fill(skill.Skin.Bottom);
            canvas.DrawRoundRect(0, 0, Side, Side, Radius, Radius, rim);
            canvas.DrawRoundRect(5, 5, Side - 10, Side - 10, Radius - 5, Radius - 5, face);
            // The icon's data must be a serialized Skia picture, not a bitmap. It is 96 - 2 * 17 =
            // 62 wide and sits 2 above the middle.
            using var icon = SkiaSharp.SKPicture.Deserialize(Icons.Get(skill.Icon, Side - 2 * Margin).Data);
            canvas.DrawPicture(icon, Margin, Margin - 2);
        });
    }
}
