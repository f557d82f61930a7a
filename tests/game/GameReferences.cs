using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace CinderMill.Game.Tests;

/// <summary>
/// What each type of the compiled game refers to: its signatures, attributes and the operands of its code. Constants
/// are compiled into their users, so a constant alone leaves no trace.
/// </summary>
internal static class GameReferences
{
    private const string Root = "CinderMill.Game.";

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Operations = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(operation => operation.Value);

    private static readonly Lazy<Dictionary<int, string>> SourceFiles = new(ReadSourceFiles);

    public static Assembly Game => typeof(GameSettings).Assembly;

    /// <summary>The game's folder that a type's namespace stands for; null outside the game's folders.</summary>
    public static string? FolderOf(Type type)
    {
        type = Outermost(type);
        return type.Namespace is { } name && name.StartsWith(Root, StringComparison.Ordinal)
            ? name[Root.Length..].ToLowerInvariant()
            : null;
    }

    /// <summary>The type that a nested one, such as a lambda's closure, is declared in.</summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return type;
    }

    /// <summary>The source file, from src/game on, that a method of the game was compiled from.</summary>
    public static string? SourceOf(MethodBase method) =>
        method.Module.Assembly == Game ? SourceFiles.Value.GetValueOrDefault(method.MetadataToken) : null;

    public static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>Every type of the game that a type refers to, other than itself, with where it does.</summary>
    public static IEnumerable<(Type Target, string Where)> Of(Type type)
    {
        var found = new List<(Type, string)>();
        void Add(Type? target, string where)
        {
            foreach (var part in Parts(target))
            {
                if (part.Assembly == Game && part != type)
                {
                    found.Add((part, where));
                }
            }
        }

        Add(type.BaseType, "its base");
        Array.ForEach(type.GetInterfaces(), face => Add(face, "its interfaces"));
        AddAttributes(type.CustomAttributes, Add, "its attributes");
        foreach (var parameter in type.IsGenericTypeDefinition ? type.GetGenericArguments() : [])
        {
            Array.ForEach(parameter.GetGenericParameterConstraints(), bound => Add(bound, "a constraint"));
        }

        foreach (var field in type.GetFields(Declared))
        {
            Add(field.FieldType, field.Name);
            AddAttributes(field.CustomAttributes, Add, field.Name);
        }

        foreach (var property in type.GetProperties(Declared))
        {
            Add(property.PropertyType, property.Name);
            AddAttributes(property.CustomAttributes, Add, property.Name);
        }

        foreach (var happening in type.GetEvents(Declared))
        {
            Add(happening.EventHandlerType, happening.Name);
        }

        foreach (var method in Methods(type))
        {
            var where = method.Name;
            AddAttributes(method.CustomAttributes, Add, where);
            if (method is MethodInfo info)
            {
                Add(info.ReturnType, where);
                AddAttributes(info.ReturnParameter.CustomAttributes, Add, where);
            }

            foreach (var parameter in method.GetParameters())
            {
                Add(parameter.ParameterType, where);
                AddAttributes(parameter.CustomAttributes, Add, where);
            }

            foreach (var argument in method.IsGenericMethodDefinition ? method.GetGenericArguments() : [])
            {
                Array.ForEach(argument.GetGenericParameterConstraints(), bound => Add(bound, where));
            }

            foreach (var member in Operands(method))
            {
                AddMember(member, Add, where);
            }

            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
            {
                Add(local.LocalType, where);
            }
        }

        return found;
    }

    /// <summary>What a method's code names: the methods it calls, the fields it uses, the types it makes.</summary>
    public static IEnumerable<MemberInfo> Operands(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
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

    private static void AddMember(MemberInfo member, Action<Type?, string> add, string where)
    {
        if (member is Type type)
        {
            add(type, where);
            return;
        }

        add(member.DeclaringType, where);
        if (member is MethodInfo { IsGenericMethod: true } generic)
        {
            Array.ForEach(generic.GetGenericArguments(), argument => add(argument, where));
        }
    }

    private static void AddAttributes(IEnumerable<CustomAttributeData> attributes, Action<Type?, string> add,
        string where)
    {
        foreach (var attribute in attributes)
        {
            add(attribute.AttributeType, where);
            var arguments = attribute.ConstructorArguments.Concat(attribute.NamedArguments.Select(named =>
                named.TypedValue));
            foreach (var argument in arguments)
            {
                add(argument.ArgumentType, where);
                add(argument.Value as Type, where);
            }
        }
    }

    /// <summary>A type and those it is made of: elements, generic arguments, what a nested type is nested in.</summary>
    private static IEnumerable<Type> Parts(Type? type)
    {
        if (type is null || type.IsGenericParameter)
        {
            yield break;
        }

        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()))
            {
                yield return part;
            }

            yield break;
        }

        if (type.IsGenericType)
        {
            foreach (var part in type.GetGenericArguments().SelectMany(Parts))
            {
                yield return part;
            }

            type = type.GetGenericTypeDefinition();
        }

        yield return type;
    }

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
            var document = information.Document.IsNil
                ? information.GetSequencePoints().Select(point => point.Document).FirstOrDefault()
                : information.Document;
            if (document.IsNil)
            {
                continue;
            }

            var name = reader.GetString(reader.GetDocument(document).Name).Replace('\\', '/');
            var start = name.LastIndexOf("/src/game/", StringComparison.Ordinal);
            if (start >= 0)
            {
                var method = MetadataTokens.GetToken(handle.ToDefinitionHandle());
                files[method] = name[(start + "/src/game/".Length)..];
            }
        }

        return files;
    }
}
