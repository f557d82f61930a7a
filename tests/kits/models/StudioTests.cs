using SkiaSharp;

namespace CinderMill.Kits.Tests;

public sealed class StudioTests
{
    [Fact]
    public void A_picture_is_the_right_way_round_with_the_nearest_thing_in_front_and_nothing_behind()
    {
        var tree = new Node("Subject");
        tree.AddModel("Near", Block(new Color(1, 0, 0)), new(1, 0, 2));
        tree.AddModel("Far", Block(new Color(0, 1, 0)), new(1, 0, 0));
        tree.AddModel("High", Block(new Color(0, 0, 1)), new(-1, 1, 0));
        tree.AddModel("Hidden", Block(Color.White), new(-1, 0, 0)).Active = false;

        using var picture = Take(Shot.Of(tree, 40) with { Yaw = 0, Pitch = 0, Focus = Vector3.UnitY, Size = 2 });

        // Seen from +z in a left-handed world, +x is on the left.
        Assert.True(picture.GetPixel(10, 25) is { Red: > 150, Green: < 60, Alpha: 255 });
        Assert.True(picture.GetPixel(30, 15) is { Blue: > 150, Red: < 60, Alpha: 255 });
        Assert.Equal(0, picture.GetPixel(30, 25).Alpha);
    }

    [Fact]
    public void A_thing_shades_the_ground_on_the_side_away_from_the_sun()
    {
        var tree = new Node("Subject");
        tree.AddGround("Ground", mesh => mesh.Flat(default, 4, 4, Palette.Stone));
        tree.AddModel("Block", Block(Palette.Red));

        using var picture = Take(Shot.Of(tree, 40) with { Yaw = 0, Pitch = 90, Focus = Vector3.Zero, Size = 2 });

        Assert.True(picture.GetPixel(23, 12).Red < picture.GetPixel(17, 28).Red - 30);
    }

    [Fact]
    public void A_kept_picture_is_never_given_for_a_shot_that_differs()
    {
        var shot = Shot.Of(Furnishings.Workbench, 24) with { Focus = Vector3.Zero };
        var part = shot.Subject[0];
        Shot[] shots =
        [
            shot, shot with { Yaw = 10 }, shot with { Pitch = 5 }, shot with { Size = 2 }, shot with { Width = 30 },
            shot with { Focus = Vector3.UnitX / 2 }, shot with { Background = Palette.Blue },
            shot with { FloorHeight = 0 },
            shot with { Subject = [part with { Tint = Palette.Red }] },
            shot with { Subject = [part with { Shading = Shading.Glowing }] },
            shot with { Subject = [part with { Pose = Placement.At(0, 0, 0, yaw: 90) }] },
            shot with { Subject = [part with { Mesh = Meshes.Of(Furnishings.Lockers) }] },
        ];

        var first = Studio.Sprites(shots).Select(sprite => Convert.ToHexString(sprite.Data)).ToList();

        Assert.Distinct(first);
        Assert.Equal(first, shots.Select(again => Convert.ToHexString(Studio.Png(again))));
    }

    private static Model Block(Color colour) => mesh => mesh.Slab(default, Vector3.One, colour);

    private static SKBitmap Take(Shot shot) => SKBitmap.Decode(Studio.Png(shot));
}
