using System.Reflection;
using Microsoft.CodeAnalysis;

namespace CinderMill.Game.Tests;

/// <summary>
/// Which folder of the game may refer to which, read from the game's source as the compiler binds it.
/// <c>foundation</c> knows no other folder, <c>startup</c> may know every one, and a feature may use
/// <c>foundation</c> and the features listed here.
/// </summary>
public class FolderTests
{
    private const string Foundation = "foundation";
    private const string Startup = "startup";

    /// <summary>
    /// The features that each feature may use. The list only ever shrinks: an edge that the code no longer takes is
    /// struck from it, and a new one is a question of design, not a line to add here.
    /// </summary>
    private static readonly string[] AllowedEdges =
    [
        "cards -> economy", "cards -> equipment", "cards -> production", "cards -> progression", "cards -> tutorial",
        "cards -> ui", "cards -> workers",
        "economy -> cards", "economy -> production", "economy -> progression",
        "economy -> tutorial", "economy -> ui", "economy -> workers",
        "equipment -> cards", "equipment -> economy", "equipment -> production", "equipment -> progression",
        "equipment -> ui", "equipment -> workers",
        "plots -> economy", "plots -> ui",
        "production -> economy", "production -> equipment", "production -> tutorial", "production -> ui",
        "production -> workers",
        "progression -> cards", "progression -> economy", "progression -> equipment", "progression -> production",
        "progression -> tutorial", "progression -> ui", "progression -> workers",
        "tutorial -> cards", "tutorial -> economy", "tutorial -> equipment", "tutorial -> production",
        "tutorial -> progression", "tutorial -> ui", "tutorial -> workers",
        "ui -> cards", "ui -> economy", "ui -> equipment", "ui -> production", "ui -> progression", "ui -> tutorial",
        "ui -> workers",
        "workers -> cards", "workers -> economy", "workers -> equipment", "workers -> production",
        "workers -> progression", "workers -> tutorial", "workers -> ui",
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
    public void A_feature_refers_only_to_the_features_it_may_and_each_of_those_edges_is_still_taken()
    {
        var taken = References.Value
            .Where(reference => reference.From is not (Foundation or Startup) && reference.To != Foundation)
            .ToLookup(reference => reference.Edge);

        var unlisted = taken.Where(edge => !AllowedEdges.Contains(edge.Key)).SelectMany(edge => edge);
        var untaken = AllowedEdges.Where(edge => !taken.Contains(edge)).ToList();

        Assert.True(!unlisted.Any(), "These references take edges that the list does not allow:\n"
            + Describe(unlisted));
        Assert.True(untaken.Count == 0, "Nothing takes these edges any more; strike them from the list: "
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

    private static string Describe(IEnumerable<GameSource.Use> references) => string.Join('\n', references
        .Select(reference => $"{reference.Edge}: {GameSource.FileOf(reference.Tree)}:{reference.Line}, "
            + $"{reference.Where} uses {reference.Target.Name}")
        .Distinct()
        .Order(StringComparer.Ordinal));

    private static List<GameSource.Use> ReadReferences() =>
        [.. GameSource.Uses().Where(reference => reference.To is not null && reference.To != reference.From)];
}
