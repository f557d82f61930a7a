namespace CinderMill.Game.Foundation;

/// <summary>Marks a type whose static fields declare keys of the save, so that they join the catalogue.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class DeclaresSavedKeysAttribute : Attribute
{
}
