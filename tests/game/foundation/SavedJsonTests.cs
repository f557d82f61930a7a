/*
 * Checks by reflection that no type reachable from the saved JSON contexts has an init-only
 * property with a default of its own. RecordTypes gathers the types, starting from the serializer
 * contexts nested in classes that carry DeclaresSavedKeysAttribute and walking on through their
 * members. The test then passes each property through IsInit, IsConstructorParameter and
 * HasDefaultOfItsOwn; the last builds an instance of the type, so it runs only for properties that
 * the first two let through.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CinderMill.Game.Tests.Foundation;

public class SavedJsonTests
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// A reader made at build time sets every init member, to null or zero where the text lacks it, so a default of
    /// the member's own would be lost on a record saved before the member came.
    /// </summary>
    [Fact]
    public void A_saved_record_s_member_with_a_default_of_its_own_has_a_setter_and_not_an_init()
    {
        var records = RecordTypes().ToList();
        var offending = records
            .SelectMany(type => type.GetProperties(Members).Where(property => IsInit(property)
                && !IsConstructorParameter(type, property) && HasDefaultOfItsOwn(type, property))
                .Select(property => $"{type.Name}.{property.Name}"))
            .ToList();

        // Without a single type the check below would pass with nothing examined.
        Assert.NotEmpty(records);
        Assert.True(offending.Count == 0, "These have a default but only an init: " + string.Join(", ", offending));
    }

    /// <summary>The game's types that the contexts beside the saved keys read and write, and those they hold.</summary>
    private static IEnumerable<Type> RecordTypes()
    {
        var contexts = GameReferences.Game.GetTypes()
            .Where(type => type.IsDefined(typeof(DeclaresSavedKeysAttribute), inherit: false))
            .SelectMany(type => type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            .Where(type => type.IsSubclassOf(typeof(JsonSerializerContext)));
        // A generated context has a JsonTypeInfo property for each type it handles, and the type
        // argument is what is read or written.
        var listed = contexts
            .SelectMany(context => context.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            .Select(property => property.PropertyType)
            .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(type => type.GetGenericArguments()[0]);

        // Holds the result and also ends the walk where types refer to each other in a circle.
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>(listed);
        while (waiting.TryDequeue(out var type))
        {
            // Generic types and arrays are only taken apart: a dictionary from string to X[]
            // queues string and X[], and X[] then queues X. This must come before the assembly
            // test, which would drop a List of X, a library type, together with its X.
            if (type.IsGenericType || type.IsArray)
            {
                var parts = type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments();
                Array.ForEach(parts, waiting.Enqueue);
                continue;
            }

            if (type.Assembly != GameReferences.Game || type.IsEnum || !seen.Add(type))
            {
                continue;
            }

            foreach (var property in type.GetProperties(Members))
            {
                waiting.Enqueue(property.PropertyType);
            }

            foreach (var field in type.GetFields(Members))
            {
                waiting.Enqueue(field.FieldType);
            }
        }

        return seen;
    }

    /// <summary>
    /// Reflection has no flag for init; the compiler marks the accessor's return value with a
    /// required IsExternalInit modifier instead. A property without a setter yields null and so
    /// counts as not init.
    /// </summary>
    private static bool IsInit(PropertyInfo property) =>
        property.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true;

    // A positional member gets what the reader passes to the constructor, its default included.
    private static bool IsConstructorParameter(Type type, PropertyInfo property) =>
        type.GetConstructors().Any(constructor => constructor.GetParameters()
            .Any(parameter => string.Equals(parameter.Name, property.Name, StringComparison.OrdinalIgnoreCase)));

    private static bool HasDefaultOfItsOwn(Type type, PropertyInfo property)
    {
        // The shortest public constructor needs the fewest made-up arguments. The type must have
        // at least one, or there is nothing to invoke.
        var constructor = type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length)!;
        var arguments = constructor.GetParameters()
            .Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : Blank(parameter.ParameterType));
        var made = constructor.Invoke([.. arguments]);
        // Any value other than zero or null counts as a default, so an empty list or an empty text
        // does too.
        return !Equals(property.GetValue(made), Blank(property.PropertyType));
    }

    private static object? Blank(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
