/*
 * Switches a button's sprite and whether it can be pressed, in one step. Init fetches the three
 * sprites and must run before any look is applied; the public methods then pass their sprite to
 * Dress.
 */
namespace CinderMill.Game.Foundation;

/// <summary>Gives a button one of three looks: grey (hui) and disabled, green (lv) or yellow.</summary>
public static class ButtonWay
{
    private const string Bundle = "commontexture";

    private static readonly PerRun<(Sprite? hui, Sprite? lv, Sprite? Yellow)> Looks = new();

    public static void Init()
    {
        var assets = ABResourceManager.Instance;
        Looks.Value = (
            assets.GetSprite(Bundle, "up_button_hui"),
            assets.GetSprite(Bundle, "up_button_lu"),
            assets.GetSprite(Bundle, "up_button_huang 1"));
    }

    public static void GrayBtn(Node game) => Dress(game, Looks.Value.hui, interactable: false);

    public static void LvBtn(Node game) => Dress(game, Looks.Value.lv, interactable: true);

    public static void YellowBtn(Node game) => Dress(game, Looks.Value.Yellow, interactable: true);

    private static void Dress(Node game, Sprite? look, bool interactable)
    {
        // The node itself must carry both an Image and a Button, as both are required here.
        game.Require<Image>().Sprite = look;
        // Interactable is set on each change, so a button that was grey can be pressed again once
        // it turns green or yellow.
        var button = game.Require<Button>();
        button.Interactable = interactable;

        // The grey look says it already.
        button.FadesWhenDisabled = false;
    }
}
