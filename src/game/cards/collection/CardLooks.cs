/*
 * Turns card ids, types, levels and star counts into sprites, wording and figures. Pictures are
 * fetched by name from ABResourceManager's bundles, with portraits and figures named by the card's
 * id. The Show methods write straight into the controls they are given, while the others hand
 * their result back to the caller.
 */
namespace CinderMill.Game.Cards;

/// <summary>The pictures, figures and wording that every page showing a card shares.</summary>
public static class CardLooks
{
    public const string PortraitBundle = "card_Textures";
    public const string FigureBundle = "card_prefab";
    public const string BadgeBundle = "UICardMessage_Texture";
    public const string CommonBundle = "commontexture";
    public const string SmallSuffix = "_small";

    private const int LevelText = 100578;

    public static Sprite Portrait(int cardId) => ABResourceManager.Instance.GetSprite(PortraitBundle, cardId.Text());

    /// <summary>
    /// Card 10001 gives "10001_small", in the same bundle as the full portrait.
    /// </summary>
    public static Sprite SmallPortrait(int cardId) =>
        ABResourceManager.Instance.GetSprite(PortraitBundle, cardId.Text() + SmallSuffix);

    public static Sprite Common(string name) => ABResourceManager.Instance.GetSprite(CommonBundle, name);

    /// <summary>
    /// The cast accepts any number, so a type outside 1 to 3 falls through to null; 2 gives
    /// "icon_jian".
    /// </summary>
    public static string? TypeIconName(int cardType) => (Occupation)cardType switch
    {
        Occupation.Rock => "icon_shi",
        Occupation.Scissors => "icon_jian",
        Occupation.Cloth => "icon_bu",
        _ => null,
    };

    public static Sprite? TypeIcon(int cardType) =>
        TypeIconName(cardType) is { } name ? ABResourceManager.Instance.GetSprite(BadgeBundle, name) : null;

    /// <summary>An unknown type leaves the image as it was.</summary>
    public static void ShowType(this Image image, Card_info card) =>
        image.Sprite = TypeIcon(card.CardType) ?? image.Sprite;

    public static string Level(int level) => Texts.Get(LevelText) + level.Text();

    /// <summary>A new figure of the card, named by its id.</summary>
    public static Node CreateFigure(int cardId, Node parent)
    {
        // Each call adds another figure under the parent and removes none already there.
        var figure = ABResourceManager.Instance.GetGameObject(FigureBundle, cardId.Text()).Instantiate(parent);
        figure.Name = cardId.Text();
        return figure;
    }

    public static void ShowStars(List<Image> stars, int lit)
    {
        // Every image is set, lit or not, so a reused list keeps no old stars. With lit at 3,
        // indexes 0 to 2 light up; 0 lights none.
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = i < lit
                ? Common("map_icon_star")
                : ABResourceManager.Instance.GetSprite("uimanagerview_texture", "map_icon_star02");
        }
    }

    public static void ShowSkills(
        this CardDataEntity card, CardIconFunction first, CardIconFunction second, CardIconFunction third)
    {
        // Only ids are passed, not skill levels, and an empty slot arrives as SkillEntity.NoSkill.
        first.InitSkillData(card.Skills1.SkillId);
        second.InitSkillData(card.Skills2.SkillId);
        third.InitSkillData(card.Skills3.SkillId);
    }
}
