/*
 * Reads the compiled game by reflection, so that a test can ask what a method's code names and
 * which source file it came from. Methods lists what a type itself declares, Operands walks the
 * instruction bytes of one such method, and SourceOf looks its token up in a table built from the
 * .pdb beside the assembly. That table is read once, at the first lookup, which fails if the .pdb
 * is absent.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace CinderMill.Game.Tests;

/// <summary>The compiled game: its methods, the members their code names, and the source files they came from.</summary>
internal static class GameReferences
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, so two-byte opcodes have negative keys: the bytes
    /// FE 01 are looked up as 0xFE01, which is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Operations = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(operation => operation.Value);

    /// <summary>
    /// A method token is unique only within its module, so SourceOf checks the assembly before it
    /// looks here.
    /// </summary>
    private static readonly Lazy<Dictionary<int, string>> SourceFiles = new(ReadSourceFiles);

    public static Assembly Game => typeof(GameSettings).Assembly;

    /// <summary>The source file, from src/game on, that a method of the game was compiled from.</summary>
    public static string? SourceOf(MethodBase method) =>
        method.Module.Assembly == Game ? SourceFiles.Value.GetValueOrDefault(method.MetadataToken) : null;

    public static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>What a method's code names: the methods it calls, the fields it uses, the types it makes.</summary>
    public static IEnumerable<MemberInfo> Operands(MethodBase method)
    {
        // An abstract method has no body and so yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // A token in generic code may mention type parameters, which ResolveMember can bind only
        // when given the arguments of the type and the method.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var operation = Operations[value];
            at += operation.Size;
            var operandSize = OperandSize(operation.OperandType, code, at);
            if (operation.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType)
            {
                var token = BitConverter.ToInt32(code, at);
                yield return method.Module.ResolveMember(token, typeArguments, methodArguments)!;
            }

            at += operandSize;
        }
    }

    /// <summary>
    /// The size must be exact, or the walk would take operand bytes for the next opcode. A switch
    /// holds a count and then that many four-byte targets, so three targets take 4 + 4 * 3 = 16
    /// bytes.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>From the game's program database, by method token: the first file each method's code lies in.</summary>
    private static Dictionary<int, string> ReadSourceFiles()
    {
        var database = Path.ChangeExtension(Game.Location, ".pdb");
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(database));
        var reader = provider.GetMetadataReader();
        var files = new Dictionary<int, string>();
        foreach (var handle in reader.MethodDebugInformation)
        {
            var information = reader.GetMethodDebugInformation(handle);
            // The document is nil when a method's code spans several files, so the first sequence
            // point decides; a method without any stays nil and is left out.
            var document = information.Document.IsNil
                ? information.GetSequencePoints().Select(point => point.Document).FirstOrDefault()
                : information.Document;
            if (document.IsNil)
            {
                continue;
            }

            var name = reader.GetString(reader.GetDocument(document).Name).Replace('\\', '/');
            // The last match counts, so a checkout that itself lies under such a folder still
            // gives "cards/A.cs" and not a longer path.
            var start = name.LastIndexOf("/src/game/", StringComparison.Ordinal);
            if (start >= 0)
            {
                // Debug rows run parallel to method definitions, so this token equals the
                // MetadataToken that SourceOf looks up.
                var method = MetadataTokens.GetToken(handle.ToDefinitionHandle());
                files[method] = name[(start + "/src/game/".Length)..];
            }
        }

        return files;
    }
}
