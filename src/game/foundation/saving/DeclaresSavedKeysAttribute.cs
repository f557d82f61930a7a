namespace CinderMill.Game.Foundation;

/// <summary>
/// Marks a type whose static fields declare keys of the save, so that they join the catalogue. Each family there says
/// what tells a player that one of its values was set back (<see cref="SavedFamily.Says"/>), most of them the type's
/// own <c>ResetText</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class DeclaresSavedKeysAttribute : Attribute;
