namespace CinderMill.Content.Ui;

/// <summary>
/// The plates that the game's code swaps onto buttons: green (lu, lv), yellow (huang) and grey (hui).
/// </summary>
public sealed class ButtonLooks : IContentModule
{
    public void Build(ContentSet content)
    {
        var textures = content.Bundle("commontexture");
        textures.Add("up_button_lu", Plate.Button(Skin.Green).ToSprite());
        textures.Add("up_button_lv", Plate.Button(Skin.Green).ToSprite());
        textures.Add("up_button_huang 1", Plate.Button(Skin.Gold).ToSprite());
        textures.Add("up_button_hui", Plate.Button(Skin.Grey).ToSprite());
    }
}
