/*
 * Checks that the effects on machines can be seen while the machine works and at no other time.
 * The first two tests take the lathe of the leg room, which times its own effects, and look at
 * chosen moments and at a breakdown. The last runs a full stock through each listed room and
 * counts, step by step, how often a working machine was lit. An effect counts as lit when its node
 * is active in the tree, so the effects must be looked up with inactive nodes included.
 */
using CinderMill.Game.Production;
using static CinderMill.Game.Tests.Production.FactoryFloor;

namespace CinderMill.Game.Tests.Production;

public class MachineEffectTests
{
    private const int LegRoom = 10006;

    /// <summary>Some steps at either end of a cycle may fall between a clip's frames.</summary>
    private const float LitShareOfWork = 0.8f;

    [Fact]
    public void The_lathe_throws_shavings_while_it_turns_a_leg_and_not_before_or_after()
    {
        using var game = With((LegRoom, null));
        var lathe = LineOf(LegRoom).Node.GetAllInChildren<Room10006CaozuotaiMachine>().Single();
        var effects = EffectsOf(lathe);
        Assert.NotEmpty(effects);
        Stock(LegRoom, 1);

        // The moments below are counted from the step in which the lathe has got its piece.
        game.WaitUntil(() => lathe.currentWood is not null, 120);
        var seen = new List<(float At, bool Lit)>();
        foreach (var at in new[] { 0.3f, 0.7f, 2.7f, 2.95f, 6 })
        {
            // The list holds times since the start, so the wait is the difference from the one
            // before: 0.4 to get from 0.3 to 0.7.
            game.Wait(at - (seen.Count == 0 ? 0 : seen[^1].At));
            seen.Add((at, effects.Any(effect => effect.Node.ActiveInTree)));
        }

        // The pairs close in on both edges: the shavings begin between 0.3 and 0.7 and end between
        // 2.7 and 2.95. The last look, at 6, shows that they don't come back for the same leg.
        Assert.Equal([(0.3f, false), (0.7f, true), (2.7f, true), (2.95f, false), (6, false)], seen);
    }

    [Fact]
    public void A_broken_lathe_stops_throwing_shavings_until_it_is_mended()
    {
        using var game = With((LegRoom, null));
        var lathe = LineOf(LegRoom).Node.GetAllInChildren<Room10006CaozuotaiMachine>().Single();
        // Inactive nodes are included because the effects are still off here; without them the
        // list could be empty and the wait below would never end.
        var shavings = EffectsOf(lathe).SelectMany(effect => effect.Node.GetAllInChildren<Particles>(true)).ToList();
        Stock(LegRoom, 1);
        game.WaitUntil(() => shavings.Any(particles => particles.IsPlaying), 120);

        LineOf(LegRoom).RoomBrokenTest(true, null);
        game.Wait(5);
        Assert.DoesNotContain(shavings, particles => particles.IsPlaying);

        LineOf(LegRoom).RoomBrokenTest(false, null);
        game.Wait(0.5f);
        Assert.Contains(shavings, particles => particles.IsPlaying);
    }

    /// <summary>
    /// Rooms with two piles get both parts in the proportion they use, four to one in 10008 and two
    /// to one in 10017 and 10025. A remainder on one pile would keep the wait for empty piles from
    /// ending.
    /// </summary>
    [Theory]
    [InlineData(10004)]
    [InlineData(10005)]
    [InlineData(10006)]
    [InlineData(10007)]
    [InlineData(10008, 16, 4)]
    [InlineData(10009)]
    [InlineData(10013)]
    [InlineData(10014)]
    [InlineData(10015)]
    [InlineData(10016)]
    [InlineData(10017, 16, 8)]
    [InlineData(10018)]
    [InlineData(10022)]
    [InlineData(10023)]
    [InlineData(10024)]
    [InlineData(10025, 16, 8)]
    [InlineData(10026)]
    [InlineData(10027)]
    public void Every_machine_effect_lights_through_its_machines_work_and_goes_out_when_the_room_stops(
        int room, int first = 16, int second = 16)
    {
        using var game = With((room, null));
        // Several cells may list the same machine, and ToDictionary throws on a repeated key, so
        // doubles are removed first. For the same reason the names must differ within a room.
        var machines = LineOf(room).groupcellList.SelectMany(cell => cell.machineBaseList).Distinct()
            .Where(machine => EffectsOf(machine).Count > 0).ToList();
        Assert.NotEmpty(machines);
        var (working, litWhileWorking) = (machines.ToDictionary(Name, _ => 0), machines.ToDictionary(Name, _ => 0));
        // The counting hooks into the steps before the stock is given, so a machine's first
        // working step is included.
        game.Stepped += () =>
        {
            foreach (var machine in machines.Where(IsWorking))
            {
                working[Name(machine)]++;
                litWhileWorking[Name(machine)] += EffectsOf(machine).Any(IsLit) ? 1 : 0;
            }
        };
        Stock(room, first, second);

        game.WaitUntil(() => IsIdle(room) && OnPiles(room) + InWork(room) == 0, 900);
        // The last effect gets a moment to go out before the final check.
        game.Wait(1);

        // The lathe times its own: its shavings fly while a leg turns, not while the blank is fetched.
        var followRuns = machines.Where(machine => !machine.TimesItsEffects).Select(Name).ToList();
        // A machine with 100 working steps passes with 80 lit ones and fails with 79. One that
        // never worked passes here with 0 of 0, which is why the working steps are checked
        // separately below.
        var dark = followRuns.Where(name => litWhileWorking[name] < working[name] * LitShareOfWork)
            .Select(name => $"{name}: lit {litWhileWorking[name]} of {working[name]} steps").ToList();
        Assert.Empty(dark);
        Assert.All(machines, machine => Assert.True(working[Name(machine)] > 0, $"{Name(machine)} never worked."));
        Assert.DoesNotContain(machines, machine => EffectsOf(machine).Any(IsLit));
    }

    /// <summary>Its clip plays, once a piece has started it.</summary>
    private static bool IsWorking(MachineBase machine) =>
        machine.GetNormailzedTime() is { enable: true, time: < 1 } && machine.currentWood is not null;

    private static string Name(MachineBase machine) => machine.Node.Name;

    private static bool IsLit(RoomEffectBase effect) => effect.Node.ActiveInTree;

    /// <summary>
    /// An effect that is off sits on an inactive node, so a search of active nodes alone would miss
    /// it.
    /// </summary>
    private static List<RoomEffectBase> EffectsOf(MachineBase machine) =>
        machine.Node.GetAllInChildren<RoomEffectBase>(includeInactive: true);
}
