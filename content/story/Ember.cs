/*
 * Holds the outfit that both the tip portrait and the intro film put on Ember, so a change to it
 * shows in both; the waving stance serves the portrait alone, as the film poses its figures by
 * state.
 */
using static CinderMill.Kits.Models.Palette;

namespace CinderMill.Content.Story;

/// <summary>The forewoman, who guides the player.</summary>
public static class Ember
{
    public static readonly Outfit Outfit = new(Cream)
    {
        GarmentColour = Teal,
        Trousers = Teal,
        Hairdo = Hairdo.Pigtails,
        Hair = Color.Hex(0xE8622A),
        Traits = Traits.Blush | Traits.Scarf,
    };

    private static readonly Stance Waving = new() { Head = new(-5, -6, 5), Arms = new(10, 30), Spread = new(10, 105) };

    /// <summary>From the knees up, waving.</summary>
    public static Shot Portrait() =>
        Figure.Portrait(Outfit, 640, stance: Waving) with { Focus = new(0, 0.66f, 0), Size = 0.56f, Yaw = 14 };
}
