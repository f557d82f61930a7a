/*
 * Inspects the fields of each component in every template and scene. CheckFields tests one
 * object's fields and passes their contents to CheckValue, which calls CheckFields again for a
 * nested object marked as Stored. The place stays the outer component throughout, so a problem
 * deep inside is still reported where it can be found.
 */
using System.Collections;
using System.Reflection;

namespace CinderMill.Content.Baking;

/// <summary>A field that may not be null is set, and what is set survives the bake.</summary>
public sealed class ReferenceCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Remembers the answer for each field, because the same field comes up again with each
    /// component of its type.
    /// </summary>
    private readonly Dictionary<FieldInfo, bool> required = [];

    public void Check(ContentSet content)
    {
        var scenes = content.Scenes.ToHashSet();
        foreach (var component in content.All<Component>())
        {
            CheckFields(component, component, scenes, content.Problems);
        }
    }

    private void CheckFields(object owner, Component place, HashSet<Node> scenes, Problems problems)
    {
        var layout = FieldLayout.Of(owner.GetType());
        // Fields of value types are passed over, whatever they hold.
        foreach (var field in layout.Fields.Where(field => !field.FieldType.IsValueType))
        {
            var value = field.GetValue(owner);
            if (value is null && IsRequired(field))
            {
                problems.Add(place, $"{field.Name} is not set");
            }

            // Matches arrays and lists of references, whose items are then checked singly. A
            // string or a list of numbers does not match and is checked as one value; a null
            // becomes a single null item, which CheckValue ignores.
            foreach (var item in value is IEnumerable<object?> items ? items : [value])
            {
                CheckValue(item, field, place, scenes, problems);
            }
        }

        foreach (var field in layout.Unstorable.Where(field => field.IsPublic))
        {
            // An unset delegate or an empty collection passes, as nothing would be lost.
            if (field.GetValue(owner) is Delegate or ICollection { Count: > 0 })
            {
                problems.Add(place, $"{field.Name} is set, but a {field.FieldType.Name} cannot be stored");
            }
        }
    }

    private void CheckValue(object? value, FieldInfo field, Component place, HashSet<Node> scenes, Problems problems)
    {
        // A reference to a component is judged by the node that it sits on.
        var node = value as Node ?? (value as Component)?.Node;
        if (value is Component && node is null)
        {
            problems.Add(place, $"{field.Name} refers to a component that is on no node");
        }
        else if (node is not null && node.Root != place.Node.Root && scenes.Contains(node.Root))
        {
            // References within the same tree or to a template pass; only the root of a different
            // scene leads here.
            problems.Add(place, $"{field.Name} refers into another scene, to {node}");
        }
        else if (value?.GetType().IsDefined(typeof(StoredAttribute)) == true)
        {
            CheckFields(value, place, scenes, problems);
        }
    }

    private bool IsRequired(FieldInfo field)
    {
        if (!required.TryGetValue(field, out var isRequired))
        {
            // The declared nullability decides: a field of type string? is not required, nor is
            // one from code without nullable annotations, whose state is unknown.
            isRequired = required[field] = nullability.Create(field).WriteState == NullabilityState.NotNull;
        }

        return isRequired;
    }
}
