/*
 * Checks ray casts against layers and boxes, and a moving character against triggers and walls.
 * Box spawns the colliders along the z axis, and Listener writes trigger callbacks into the test's
 * own call list so that their order can be compared.
 */
namespace CinderMill.Engine.Tests;

public class PhysicsTests : EngineTest
{
    [Fact]
    public void A_ray_hits_the_asked_layers_nearest_first()
    {
        Box("far", z: 9, layer: 8);
        Box("near", z: 3, layer: 9);
        Box("other layer", z: 1, layer: 2);
        Box("hidden", z: 2, layer: 8).Node.Active = false;

        // The mask has one bit for each wanted layer. The boxes at 1 and 2 are nearer but drop
        // out, one by its layer and one for being inactive, and the far box is spawned first so
        // that spawning order cannot pass for distance order.
        var hits = Rays.CastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 1 << 8 | 1 << 9);

        Assert.Equal([("near", 2.5f), ("far", 8.5f)], hits.Select(hit => (hit.Node.Name, hit.Distance)));
    }

    /// <summary>Against the unit box about the origin, along +z or at a slant, from -5 unless said otherwise.</summary>
    [Theory]
    [InlineData(0.4f, 0.4f, -5, 0, true)]
    [InlineData(0.6f, 0, -5, 0, false)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(0, 0, 5, 0, false)]
    [InlineData(-1, 0, -5, 0.25f, true)]
    [InlineData(-2, 0, -5, 0.25f, false)]
    public void A_ray_passes_through_a_box_only_where_it_lies(float x, float y, float z, float slant, bool hits)
    {
        var box = new Bounds(new Vector3(-0.5f), new Vector3(0.5f));
        // With a slant of 0.25, a ray from x = -1 has reached x = 0.125 at the front face, which
        // is a hit. From x = -2 it is still at -0.625 when it leaves the box's depth, so it
        // misses.
        var ray = new Ray(new Vector3(x, y, z), Vector3.Normalize(new Vector3(slant, 0, 1)));

        Assert.Equal(hits, box.IsHitBy(ray));
    }

    [Fact]
    public void A_fast_character_crosses_a_zone_and_is_stopped_by_a_thin_wall()
    {
        Box("zone", z: 2).IsTrigger = true;
        Box("wall", z: 5).Size = new(4, 2, 0.02f);
        var mover = Scene.Spawn("player").Add<CharacterMover>();
        mover.Node.Add(new Listener { Heard = Calls });
        for (var i = 0; i < 30; i++)
        {
            // At 60 steps a second this is about 0.67 a step, far more than the wall's 0.02, so
            // testing end positions alone would jump over it.
            mover.Walk(Vector3.UnitZ * 40);
            Steps(1);
        }

        Assert.Equal(["in zone", "out zone"], Calls);
        // The wall's near face is at 4.99; the character's centre stops short of it by its own
        // extent.
        Assert.InRange(mover.Node.Position.Z, 4.7f, 4.8f);
    }

    private static BoxCollider Box(string name, float z, int layer = 0)
    {
        var node = Scene.Spawn(name);
        (node.Position, node.Layer) = (Vector3.UnitZ * z, layer);
        return node.Add<BoxCollider>();
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public required List<string> Heard { get; init; }

        public void TriggerEntered(Node other) => Heard.Add($"in {other.Name}");

        public void TriggerLeft(Node other) => Heard.Add($"out {other.Name}");
    }
}
