namespace CinderMill.Content.Goals;

/// <summary>The countryside along the road of rooms.</summary>
internal sealed class Roadside
{
    private readonly Sprite pine = Picture(Scenery.Pine);
    private readonly Sprite tree = Picture(Scenery.Tree(Palette.Orange));
    private readonly Sprite bush = Picture(Scenery.Bush);
    private readonly Sprite rocks = Picture(Scenery.Rocks);
    private readonly Sprite stump = Picture(Scenery.Stump);
    private readonly Sprite flowers = Picture(Scenery.Flowers(Palette.Yellow));

    /// <summary>The paving under a room. It is pale, so that a room still to be built shows as a plan on it.</summary>
    public static Sprite Lot => Art.Svg(440, 300, """
        <g stroke-width="20" stroke-linejoin="round">
          <path d="M220 22L430 156 220 290 10 156z" fill="#C9B48E" stroke="#C9B48E"/>
          <path d="M220 10L430 144 220 278 10 144z" fill="#FFF8E8" stroke="#FFF8E8"/>
        </g>
        """);

    /// <param name="side">1 for a cell whose room is on the right of the road, -1 for one on the left.</param>
    public void Plant(Node cell, int side)
    {
        var verge = cell.AddBox("Verge", At.Fill());
        var meadow = Plate.Flat(Skin.Mint.Bottom with { A = 0.35f });
        verge.AddPlate("Meadow", At.Centre(-side * 270, 10, 370, 270), meadow);

        var isRight = side > 0;
        Stand(pine, -400, -120, 150);
        Stand(isRight ? tree : pine, -412, -10, 130);
        Stand(isRight ? stump : bush, -396, 96, 72);
        Stand(flowers, -130, 140, 56);
        Stand(isRight ? pine : tree, 410, -128, 130);
        Stand(isRight ? bush : rocks, 410, 140, 76);
        Stand(isRight ? rocks : flowers, 76, -110, 54);

        // x counts towards the room.
        void Stand(Sprite thing, float x, float y, float size)
        {
            var shadow = At.Centre(side * x, y + size * 0.36f, size * 0.8f, size * 0.36f);
            verge.AddImage("Shadow", shadow, Art.Glow, Skin.Green.Lip).KeepsShape = false;
            verge.AddImage("Thing", At.Centre(side * x, y, size, size), thing);
        }
    }

    private static Sprite Picture(Model model) => Studio.Sprite(Shot.Of(model).SolidsOnly());
}
