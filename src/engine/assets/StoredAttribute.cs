namespace CinderMill.Engine.Assets;

/// <summary>
/// Templates and assets store their public fields and their public auto-properties with a public setter, where the
/// type is a string, a struct without references, a node, a component, an asset, a class marked with this attribute,
/// or an array or list of those. On a non-public field the attribute asks for that field to be stored too.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>A public member that holds run-time state: content does not set it, and copies do not take it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
