namespace CinderMill.Game.Foundation;

/// <summary>Marks a type whose static fields declare keys of the save, so that they join the catalogue.</summary>
/// <param name="says">
/// The text that tells a player that one of its values was set back, for each of its families that has none of its
/// own: a sentence such as "Coins were reset to {0}.", where {0} is the number that the value went back to.
/// </param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class DeclaresSavedKeysAttribute(int says) : Attribute
{
    public int Says { get; } = says;
}
