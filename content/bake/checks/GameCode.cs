/*
 * Gets constant texts out of the assembly that defines LocalBean, in two independent ways.
 * Literals walks the string heap of the file on disk, which tells what texts exist but not where
 * they are used. CallsWithTwoTexts scans the bytes of each method body, which also tells the
 * caller and the arguments.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace CinderMill.Content.Baking;

/// <summary>Reads the compiled game, so that the checks need no second list of what it asks for.</summary>
internal static class GameCode
{
    /// <summary>An operation's byte and its token.</summary>
    private const int InstructionSize = 5;

    /// <summary>
    /// DeclaredOnly keeps an inherited method from being scanned again for each subclass.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static Type[] Types => Assembly.GetTypes();

    private static Assembly Assembly => typeof(LocalBean).Assembly;

    public static IEnumerable<string> Literals()
    {
        // The file stays open until the caller's enumeration ends, since this is an iterator.
        using var file = new PEReader(File.OpenRead(Assembly.Location));
        var metadata = file.GetMetadataReader();
        // The default handle starts the walk, and a nil one comes after the last text.
        var handle = default(UserStringHandle);
        while (!(handle = metadata.GetNextHandle(handle)).IsNil)
        {
            yield return metadata.GetUserString(handle);
        }
    }

    /// <summary>The calls of an instance method whose last two arguments are both constant texts.</summary>
    public static IEnumerable<(Type Caller, string First, string Second)> CallsWithTwoTexts(MethodInfo method)
    {
        foreach (var caller in Types.SelectMany(type => type.GetMethods(Declared)))
        {
            var code = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
            // Offsets are tried byte by byte. The first possible call is at 10, with its texts
            // loaded at 0 and 5; the upper bound keeps the token inside the array.
            for (var call = 2 * InstructionSize; call + InstructionSize <= code.Length; call++)
            {
                // A token identifies a method only within its own module, so the method must be
                // declared in the game's assembly.
                if (TokenAt(code, call, OpCodes.Callvirt) == method.MetadataToken
                    && TokenAt(code, call - 2 * InstructionSize, OpCodes.Ldstr) is { } first
                    && TokenAt(code, call - InstructionSize, OpCodes.Ldstr) is { } second)
                {
                    var module = caller.Module;
                    yield return (caller.DeclaringType!, module.ResolveString(first), module.ResolveString(second));
                }
            }
        }
    }

    /// <summary>
    /// Null if another operation stands there, which equals no token. It compares one byte, so it
    /// suits one-byte operations only.
    /// </summary>
    private static int? TokenAt(byte[] code, int position, OpCode operation) =>
        code[position] == operation.Value ? BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(position + 1)) : null;
}
