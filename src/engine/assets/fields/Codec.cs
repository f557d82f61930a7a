/*
 * Decides how the value of a stored field is copied, written and read. For picks a codec by the
 * declared type, and FieldLayout hands it the field's value. Lists delegate to a codec for their
 * elements, and records go back to FieldLayout for their own fields, so nested data is handled by
 * recursion. The data has no markers to recover by, so a Read must take exactly what its Write put
 * down.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CinderMill.Engine.Assets;

/// <summary>Copies, writes and reads the values of one declared type.</summary>
internal abstract class Codec
{
    /// <summary>
    /// Tells a null array or list from an empty one, whose length is 0.
    /// </summary>
    private const int NullLength = -1;

    /// <summary>
    /// Holds null for types that cannot be stored, so they are not examined again.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Codec?> Known = new();

    /// <summary>Null for a type that cannot be stored.</summary>
    public static Codec? For(Type type) => Known.GetOrAdd(type, Create);

    /// <summary>
    /// Sharing the value suits texts, which cannot change, and plain values, which are copied when
    /// unboxed; the other codecs override this.
    /// </summary>
    public virtual object? Copy(object? value, Dictionary<SceneObject, SceneObject> twins) => value;

    public abstract void Write(object? value, EntryWriter writer);

    public abstract object? Read(EntryReader reader);

    private static Codec? Create(Type type)
    {
        if (type == typeof(string))
        {
            return new TextCodec();
        }

        if (type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Asset)))
        {
            return new ReferenceCodec();
        }

        // Comes before the check for StoredAttribute, so a marked struct of plain fields is still
        // written as raw memory, without a type name.
        if (IsPlain(type))
        {
            return Make(typeof(PlainCodec<>), type);
        }

        if (type.IsSZArray && IsPlain(type.GetElementType()!))
        {
            return Make(typeof(PlainArrayCodec<>), type.GetElementType()!);
        }

        // An int[][] comes here, since its element int[] is not plain, and so does List<int>,
        // which is no array. If the element cannot be stored, neither can the whole.
        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var element = For(type.GetElementType() ?? type.GenericTypeArguments[0]);
            return element is null ? null : new ListCodec(type, element);
        }

        // The record's fields are not looked at yet, so its type may contain itself, for example
        // in a list.
        return type.IsDefined(typeof(StoredAttribute)) ? new RecordCodec() : null;
    }

    private static Codec Make(Type codec, Type argument) =>
        (Codec)Activator.CreateInstance(codec.MakeGenericType(argument))!;

    private static bool IsPlain(Type type)
    {
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Primitives are settled first, as an int's own field is an int and the walk would not
        // end. Nullables are refused because the struct constraint of the plain codecs does not
        // admit them. A struct of three floats passes; one that holds a string does not, since its
        // raw bytes would be a pointer.
        return type.IsPrimitive || type.IsEnum
            || (type.IsValueType && Nullable.GetUnderlyingType(type) is null
                && type.GetFields(All).All(field => IsPlain(field.FieldType)));
    }

    private sealed class TextCodec : Codec
    {
        public override void Write(object? value, EntryWriter writer) => writer.WriteText((string?)value);

        public override object? Read(EntryReader reader) => reader.ReadText();
    }

    private sealed class ReferenceCodec : Codec
    {
        /// <summary>
        /// A target inside the copied tree is replaced by its twin; assets, null and objects
        /// outside the tree stay as they are.
        /// </summary>
        public override object? Copy(object? value, Dictionary<SceneObject, SceneObject> twins) =>
            value is SceneObject target ? twins.GetValueOrDefault(target, target) : value;

        public override void Write(object? value, EntryWriter writer) => writer.WriteReference(value);

        public override object? Read(EntryReader reader) => reader.ReadReference();
    }

    private sealed class PlainCodec<T> : Codec
        where T : struct
    {
        public override void Write(object? value, EntryWriter writer) => writer.WritePlain((T)value!);

        public override object? Read(EntryReader reader) => reader.ReadPlain<T>();
    }

    private sealed class PlainArrayCodec<T> : Codec
        where T : struct
    {
        /// <summary>
        /// Plain items hold no references, so a shallow clone is a full copy.
        /// </summary>
        public override object? Copy(object? value, Dictionary<SceneObject, SceneObject> twins) =>
            ((T[]?)value)?.Clone();

        public override void Write(object? value, EntryWriter writer)
        {
            var items = (T[]?)value;
            writer.Write(items?.Length ?? NullLength);
            // A null array gives an empty span, so just the length is written. Three shorts take 4
            // + 6 bytes.
            writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
        }

        public override object? Read(EntryReader reader)
        {
            var length = reader.ReadInt32();
            if (length == NullLength)
            {
                return null;
            }

            // Need not be cleared, as the next line fills it or throws when the data ends early.
            var items = GC.AllocateUninitializedArray<T>(length);
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
            return items;
        }
    }

    private sealed class ListCodec(Type type, Codec element) : Codec
    {
        public override object? Copy(object? value, Dictionary<SceneObject, SceneObject> twins) =>
            value is IList items ? Fill(items.Count, index => element.Copy(items[index], twins)) : null;

        public override void Write(object? value, EntryWriter writer)
        {
            var items = (IList?)value;
            writer.Write(items?.Count ?? NullLength);
            foreach (var item in items ?? Array.Empty<object>())
            {
                element.Write(item, writer);
            }
        }

        public override object? Read(EntryReader reader) =>
            reader.ReadInt32() is var count and not NullLength ? Fill(count, _ => element.Read(reader)) : null;

        private IList Fill(int count, Func<int, object?> itemAt)
        {
            // An array has its full length at once and is set by index; a list starts empty and
            // grows. Items are asked for in ascending order, which reading from the stream relies
            // on.
            var items = type.IsArray
                ? Array.CreateInstanceFromArrayType(type, count)
                : (IList)Activator.CreateInstance(type)!;
            for (var i = 0; i < count; i++)
            {
                if (type.IsArray)
                {
                    items[i] = itemAt(i);
                }
                else
                {
                    items.Add(itemAt(i));
                }
            }

            return items;
        }
    }

    /// <summary>A <see cref="StoredAttribute"/> class or struct, of the declared type or one derived from it.</summary>
    private sealed class RecordCodec : Codec
    {
        private static readonly ConcurrentDictionary<Type, bool> Constructible = new();

        public override object? Copy(object? value, Dictionary<SceneObject, SceneObject> twins)
        {
            if (value is null)
            {
                return null;
            }

            // Goes by the runtime type, so a derived record is not cut down to the declared one.
            var copy = Blank(value.GetType());
            FieldLayout.Of(value.GetType()).Copy(value, copy, twins);
            return copy;
        }

        public override void Write(object? value, EntryWriter writer)
        {
            writer.WriteType(value?.GetType());
            if (value is not null)
            {
                FieldLayout.Of(value.GetType()).Write(value, writer);
            }
        }

        public override object? Read(EntryReader reader)
        {
            if (reader.ReadType() is not { } type)
            {
                return null;
            }

            var value = Blank(type);
            FieldLayout.Of(type).Read(value, reader);
            return value;
        }

        // A positional record has no empty constructor, and needs none: all its fields are about to be set.
        private static object Blank(Type type) =>
            Constructible.GetOrAdd(type, static key => key.GetConstructor([]) is not null)
                ? Activator.CreateInstance(type)!
                : RuntimeHelpers.GetUninitializedObject(type);
    }
}
