/*
 * Measures live particles against what stands beside them: the height of water drops against their
 * spout, and the size of sparks against a fixed limit. Both tests wait until the effect is showing
 * and then read the pose of each live particle through Drops.
 */
using CinderMill.Game.Production;
using CinderMill.Game.Workers;
using static CinderMill.Game.Tests.Workers.Mill;

namespace CinderMill.Game.Tests.Workers;

/// <summary>The effects of the factory's other work, which play close by the people who do it.</summary>
public class EffectsBesidePeopleTests
{
    /// <summary>About a third of a worker's head.</summary>
    private const float SparkAtMost = 0.12f;

    [Fact]
    public void The_planter_waters_its_sapling_from_above_rather_than_spraying_over_it()
    {
        using var game = Launch(() => Presets.Build(Nursery));
        var planter = RoomManager.Instance[Nursery].Node.GetInChildren<Afforestationzaishucar>()!;
        var water = planter.effectList[0].Require<Particles>();
        game.WaitUntil(() => water.Node.ActiveInTree && water.IsPlaying, 200);

        var (spout, highest) = (water.Node.Position.Y, float.MinValue);
        // The peak may last a moment only, so one second is sampled step by step.
        for (var step = 0; step < 60; step++)
        {
            // Appending the previous maximum keeps Max from failing on an empty sequence while no
            // drop is alive.
            highest = Drops(water).Select(pose => pose.Translation.Y).Append(highest).Max();
            game.Wait(1f / Time.StepsPerSecond);
        }

        // The lower bound also fails a run without drops, as highest would still be
        // float.MinValue.
        Assert.InRange(highest, spout - 1, spout + 0.05f);
    }

    [Fact]
    public void The_sparks_of_a_broken_machine_stay_small_beside_the_mechanic_who_mends_it()
    {
        using var game = Launch(() => Open(RepairShop, 1));
        var item = FixManager.self.PostNotification(1)!.actorItem;
        game.WaitUntil(() => item.brokenEffect!.ActiveInTree);
        var sparks = item.brokenEffect!.GetAllInChildren<Particles>().Where(it => it.Node.Name == "Sparks").ToList();
        Assert.NotEmpty(sparks);

        game.Wait(1);
        // The length of the matrix's first row is the particle's scale along its own x axis,
        // whatever its rotation.
        var largest = sparks.SelectMany(Drops).Max(pose => new Vector3(pose.M11, pose.M12, pose.M13).Length());

        Assert.InRange(largest, 0.01f, SparkAtMost);
    }

    /// <summary>
    /// Poses are read lazily, as the caller enumerates, and indexes without a live particle are
    /// skipped.
    /// </summary>
    private static IEnumerable<Matrix4x4> Drops(Particles particles)
    {
        for (var index = 0; index < particles.Style.Count; index++)
        {
            if (particles.TryGet(index, out var pose, out _))
            {
                yield return pose;
            }
        }
    }
}
