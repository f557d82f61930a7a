namespace CinderMill.Game.Foundation;

/// <summary>The value is a key of another table, or a comma list of keys; 0 is none. The bake checks it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public abstract class RefersToAttribute(Type row) : Attribute
{
    public Type Row => row;
}

public sealed class RefersToAttribute<TRow>() : RefersToAttribute(typeof(TRow))
    where TRow : LocalBean;

public sealed class TextIdAttribute() : RefersToAttribute(typeof(Language_languagetable));
