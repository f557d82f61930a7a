using System.Reflection;
using Microsoft.CodeAnalysis;

namespace CinderMill.Game.Tests;

/// <summary>
/// Which folder of the game may refer to which, read from the game's source as the compiler binds it. The folders lie
/// in layers: each may use those below it, and a use of one above is one of a few exceptions.
/// </summary>
public class FolderTests
{
    private const string Foundation = "foundation";
    private const string Pages = "pages";

    /// <summary>
    /// From the bottom up: the store, messages and tables; the page framework; the cameras; the features; the
    /// composition, which puts the game together and which nothing uses.
    /// </summary>
    private static readonly string[] Layers =
    [
        Foundation, Pages, "cameras", "production", "economy", "equipment", "progression", "workers", "ui", "cards",
        "tutorial", "plots", "startup",
    ];

    /// <summary>
    /// The uses of a folder above. The list only ever shrinks: an exception that the code no longer takes is struck
    /// from it, and a new one is a question of design, not a line to add here; where a folder must tell one above it
    /// of something, it posts a message.
    /// </summary>
    private static readonly string[] Exceptions =
    [
        "economy -> cards", "economy -> ui",
        "equipment -> cards", "equipment -> progression", "equipment -> workers",
        "production -> economy", "production -> equipment", "production -> workers",
        "progression -> cards",
        "ui -> cards",
        "workers -> cards", "workers -> ui",
    ];

    /// <summary>The only source folders whose code may reach the store by a key of its own spelling.</summary>
    private static readonly string[] StoreFolders = ["foundation/saving/", "ui/notices/"];

    private static readonly Lazy<List<GameSource.Use>> References = new(ReadReferences);

    [Fact]
    public void The_fence_reads_the_source_as_the_build_compiles_it()
    {
        var errors = GameSource.Compilation.GetDiagnostics()
            .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)
            .Select(diagnostic => diagnostic.ToString())
            .ToList();

        Assert.True(errors.Count == 0, "A name that does not bind is a use the fence cannot see:\n"
            + string.Join('\n', errors));
    }

    [Fact]
    public void Foundation_refers_to_no_other_folder_of_the_game()
    {
        var upward = References.Value.Where(reference => reference.From == Foundation && reference.To != Foundation);

        Assert.True(!upward.Any(), "foundation must know no other folder, but:\n" + Describe(upward));
    }

    [Fact]
    public void The_page_framework_uses_only_foundation()
    {
        var upward = References.Value.Where(reference => reference.From == Pages && reference.To != Foundation);

        Assert.True(!upward.Any(), "pages must use foundation alone, but:\n" + Describe(upward));
    }

    [Fact]
    public void A_feature_refers_only_to_the_features_it_may_and_each_of_those_edges_is_still_taken()
    {
        var unplaced = References.Value.SelectMany(reference => new[] { reference.From!, reference.To! })
            .Distinct()
            .Where(folder => !Layers.Contains(folder))
            .ToList();
        var upward = References.Value
            .Where(reference => Array.IndexOf(Layers, reference.From) < Array.IndexOf(Layers, reference.To))
            .ToLookup(reference => reference.Edge);

        var unlisted = upward.Where(edge => !Exceptions.Contains(edge.Key)).SelectMany(edge => edge);
        var untaken = Exceptions.Where(edge => !upward.Contains(edge)).ToList();

        Assert.True(unplaced.Count == 0, "Give these folders their layer: " + string.Join(", ", unplaced));
        Assert.True(!unlisted.Any(), "These references use a folder above their own:\n" + Describe(unlisted));
        Assert.True(untaken.Count == 0, "Nothing takes these exceptions any more; strike them from the list: "
            + string.Join(", ", untaken));
    }

    [Fact]
    public void Only_the_save_store_and_its_notices_reach_the_store_by_a_key_of_their_own()
    {
        var calls = GameReferences.Game.GetTypes()
            .SelectMany(GameReferences.Methods)
            .Where(method => GameReferences.SourceOf(method) is { } file
                && !StoreFolders.Any(folder => file.StartsWith(folder, StringComparison.Ordinal)))
            .SelectMany(method => GameReferences.Operands(method)
                .Where(IsStoreByKey)
                .Select(member => $"{GameReferences.SourceOf(method)}: {method.Name} calls "
                    + $"{member.DeclaringType!.Name}.{member.Name}"))
            .Distinct()
            .ToList();

        Assert.True(calls.Count == 0, "Only a saved key may reach the store:\n" + string.Join('\n', calls));
    }

    [Fact]
    public void Each_source_file_lies_in_the_folder_of_its_namespace()
    {
        var strays = GameSource.Declarations()
            .Where(declared => GameSource.FolderOf(declared.Tree) != GameSource.FolderOf(declared.Type))
            .Select(declared => $"{GameSource.FileOf(declared.Tree)}: {declared.Type.ContainingNamespace}")
            .Distinct()
            .ToList();

        Assert.True(strays.Count == 0, "A folder is one namespace, but:\n" + string.Join('\n', strays));
    }

    /// <summary>The store itself, or a call of the save store's that takes a key as a text.</summary>
    private static bool IsStoreByKey(MemberInfo member) => member switch
    {
        MethodInfo { Name: "get_Preferences" } method => method.DeclaringType == typeof(App),
        MethodBase method when method.DeclaringType == typeof(PlayerDataModule) =>
            method.GetParameters().Any(parameter => parameter.ParameterType == typeof(string)),
        _ => member.DeclaringType == typeof(IPreferenceStore),
    };

    /// <summary>Each file's first use of each type, edge by edge.</summary>
    private static string Describe(IEnumerable<GameSource.Use> references) => string.Join('\n', references
        .GroupBy(reference => (reference.Edge, File: GameSource.FileOf(reference.Tree), reference.Target.Name))
        .Select(uses => uses.MinBy(reference => reference.Line)!)
        .Select(reference => $"{reference.Edge}: {GameSource.FileOf(reference.Tree)}:{reference.Line}, "
            + $"{reference.Where} uses {reference.Target.Name}")
        .Order(StringComparer.Ordinal));

    private static List<GameSource.Use> ReadReferences() =>
        [.. GameSource.Uses().Where(reference => reference.To is not null && reference.To != reference.From)];
}
