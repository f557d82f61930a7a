/*
 * Checks that garbage collection is held back while a scene loads and released however the load
 * ends: by the step that places the scene, by a failure, or by the run being disposed.
 */
using System.Runtime;

namespace CinderMill.Engine.Tests;

/// <summary>The hold on collections is for the whole process, so these run when nothing else does.</summary>
[CollectionDefinition(nameof(LoadingCollectionsTests), DisableParallelization = true)]
[Collection(nameof(LoadingCollectionsTests))]
public class LoadingCollectionsTests : EngineTest
{
    private static bool Held => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    [Fact]
    public void Collections_wait_from_the_load_until_the_step_that_puts_the_scene_in_place_is_over()
    {
        var level = new Node("level");
        level.AddChild("a").Add<Probe>();

        Scene.Load(level);
        // The hold begins within Load itself, before a step has run.
        Assert.True(Held);

        Steps(1);
        Assert.False(Held);
        // The scene's first frame ran in that same step, so it was still covered by the hold.
        Assert.Contains("a first", Probe.Seen);
    }

    [Fact]
    public void A_scene_that_cannot_be_found_lets_collections_go_on()
    {
        Assert.Throws<DamagedContentException>(() => Scene.Load("nowhere"));
        Assert.False(Held);
    }

    [Fact]
    public void Quitting_midway_through_a_load_lets_collections_go_on()
    {
        Scene.Load(new Node("level"));
        Run.Dispose();
        Assert.False(Held);
    }
}
