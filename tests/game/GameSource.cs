using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace CinderMill.Game.Tests;

/// <summary>
/// The game's source as the compiler sees it, with the libraries and global usings of its build: what each file
/// names. Unlike the compiled game, it still holds the constants, enum values and attributes that compiling copies
/// into their users, the types a <c>catch</c> names, and the files that hold no code.
/// </summary>
internal static class GameSource
{
    private const string Root = "CinderMill.Game.";

    private static readonly Lazy<CSharpCompilation> Compiled = new(Compile);

    /// <summary>The whole game's source, bound.</summary>
    public static CSharpCompilation Compilation => Compiled.Value;

    /// <summary>The folder, from src/game on, that a file lies in; null for a file at the top.</summary>
    public static string? FolderOf(SyntaxTree tree)
    {
        var file = FileOf(tree);
        var slash = file.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? null : file[..slash];
    }

    /// <summary>A file's path from src/game on.</summary>
    public static string FileOf(SyntaxTree tree) =>
        Path.GetRelativePath(SourceFolder, tree.FilePath).Replace('\\', '/');

    /// <summary>The game's folder that a symbol belongs to; null outside the game's folders.</summary>
    public static string? FolderOf(ISymbol symbol)
    {
        var type = symbol as INamedTypeSymbol ?? symbol.ContainingType;
        while (type?.ContainingType is { } outer)
        {
            type = outer;
        }

        var name = (type?.ContainingNamespace ?? symbol.ContainingNamespace)?.ToDisplayString();
        return name is not null && name.StartsWith(Root, StringComparison.Ordinal)
            ? name[Root.Length..].ToLowerInvariant()
            : null;
    }

    /// <summary>The types that each file of the game declares outside any other type.</summary>
    public static IEnumerable<(SyntaxTree Tree, INamedTypeSymbol Type)> Declarations() =>
        Games().SelectMany(tree =>
        {
            var model = Compilation.GetSemanticModel(tree);
            return tree.GetRoot().DescendantNodes(node => node is not BaseTypeDeclarationSyntax)
                .Where(node => node is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax)
                .Select(node => (tree, (INamedTypeSymbol)model.GetDeclaredSymbol(node)!));
        });

    /// <summary>Every type and member of the game that the game's files name or imply, with where they do.</summary>
    public static IEnumerable<Use> Uses() => Games().SelectMany(UsesIn);

    private static IEnumerable<SyntaxTree> Games() =>
        Compilation.SyntaxTrees.Where(tree => tree.FilePath.StartsWith(SourceFolder, StringComparison.Ordinal));

    private static IEnumerable<Use> UsesIn(SyntaxTree tree)
    {
        var model = Compilation.GetSemanticModel(tree);
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            foreach (var symbol in Named(model, node))
            {
                foreach (var part in Parts(symbol))
                {
                    if (part.ContainingAssembly?.Name == Compilation.AssemblyName)
                    {
                        yield return new Use(tree, node, part);
                    }
                }
            }
        }
    }

    /// <summary>
    /// What a node names: the symbol a name binds to, the constructor of a <c>new()</c>, an operator, and the types
    /// of the locals and lambda parameters that it declares without naming them.
    /// </summary>
    private static IEnumerable<ISymbol> Named(SemanticModel model, SyntaxNode node)
    {
        switch (node)
        {
            case SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax or BinaryExpressionSyntax
                or PrefixUnaryExpressionSyntax or PostfixUnaryExpressionSyntax or AssignmentExpressionSyntax
                or ElementAccessExpressionSyntax or CastExpressionSyntax:
                var info = model.GetSymbolInfo(node);
                if ((info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is { } symbol)
                {
                    yield return symbol;
                }

                break;
            case VariableDeclaratorSyntax or SingleVariableDesignationSyntax or ParameterSyntax
                or ForEachStatementSyntax:
                switch (model.GetDeclaredSymbol(node))
                {
                    case ILocalSymbol local:
                        yield return local.Type;
                        break;
                    case IParameterSymbol parameter:
                        yield return parameter.Type;
                        break;
                }

                break;
        }
    }

    /// <summary>The types that a symbol stands for or belongs to, and those a type is made of.</summary>
    private static IEnumerable<ITypeSymbol> Parts(ISymbol symbol)
    {
        switch (symbol)
        {
            case IArrayTypeSymbol array:
                return Parts(array.ElementType);
            case IPointerTypeSymbol pointer:
                return Parts(pointer.PointedAtType);
            case INamedTypeSymbol named:
                return named.TypeArguments.SelectMany(Parts).Prepend(named.OriginalDefinition);
            case IMethodSymbol method:
                var owner = (method.ReducedFrom ?? method).ContainingType;
                return method.TypeArguments.SelectMany(Parts).Concat(owner is null ? [] : Parts(owner));
            case IFieldSymbol or IPropertySymbol or IEventSymbol:
                return symbol.ContainingType is { } type ? Parts(type) : [];
            default:
                return [];
        }
    }

    private static string SourceFolder => Metadata("GameSource");

    private static string Metadata(string key) => typeof(GameSource).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == key).Value!;

    private static CSharpCompilation Compile()
    {
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        var files = Directory.EnumerateFiles(SourceFolder, "*.cs", SearchOption.AllDirectories)
            .Append(Metadata("GameUsings"))
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file));
        var game = GameReferences.Game;
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var libraries = Directory.EnumerateFiles(runtime, "*.dll")
            .Concat(game.GetReferencedAssemblies()
                .Select(name => Assembly.Load(name).Location)
                .Where(file => Path.GetDirectoryName(file) != runtime))
            .Where(IsManaged)
            .Select(file => MetadataReference.CreateFromFile(file));

        var source = CSharpCompilation.Create(game.GetName().Name, files, libraries,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions:
                NullableContextOptions.Enable));

        // The JSON contexts are finished by the library's generator, as in the build.
        var generators = new AnalyzerFileReference(Metadata("JsonGenerator"), new GeneratorLoader())
            .GetGenerators(LanguageNames.CSharp);
        CSharpGeneratorDriver.Create(generators, parseOptions: options)
            .RunGeneratorsAndUpdateCompilation(source, out var generated, out _);
        return (CSharpCompilation)generated;
    }

    private static bool IsManaged(string file)
    {
        try
        {
            AssemblyName.GetAssemblyName(file);
            return true;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    private sealed class GeneratorLoader : IAnalyzerAssemblyLoader
    {
        public void AddDependencyLocation(string fullPath)
        {
        }

        public Assembly LoadFromPath(string fullPath) => Assembly.LoadFrom(fullPath);
    }

    /// <summary>A node of a file that names a type or member of the game, or implies it.</summary>
    public sealed record Use(SyntaxTree Tree, SyntaxNode Node, ITypeSymbol Target)
    {
        public string? From => FolderOf(Tree);

        public string? To => FolderOf(Target);

        public string Edge => $"{From} -> {To}";

        public int Line => Node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

        /// <summary>The type, or the assembly's attributes, that the use lies in.</summary>
        public string Where => Node.AncestorsAndSelf().OfType<BaseTypeDeclarationSyntax>().LastOrDefault() is { } type
            ? type.Identifier.Text
            : "the assembly's attributes";
    }
}
