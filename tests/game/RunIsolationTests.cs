/*
 * Guards the independence of one game run from another: by reflection, that no static field can be
 * reassigned and so carry state between runs, and by playing twice, that a seed and its input
 * settle the save.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Tests;

public class RunIsolationTests
{
    [Fact]
    public void Nothing_in_the_engine_or_the_game_is_a_variable_static()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Only reassignment is checked: a readonly field passes even if its object can change.
        // Compiler-generated types, RunSlots and thread-static fields are exempt.
        var variables = new[] { typeof(Node), typeof(UIPage) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name != "RunSlots")
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)));

        Assert.Empty(variables.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_save()
    {
        Assert.Equal(Play(), Play());

        static IReadOnlyDictionary<string, string> Play()
        {
            using var game = GameDriver.Launched(Preset.AllBuilt, seed: 7);
            // Both plays repeat the same drag and waits, so only hidden state could make them
            // differ.
            game.Drag(new(200, 500), new(300, 400)).Wait(90).Away(30).Wait(20);
            return ((MemoryPreferenceStore)game.Store).Entries;
        }
    }
}
