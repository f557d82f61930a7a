/*
 * Holds the tables and, made on first use, the texts that write their rows into them.
 */
namespace CinderMill.Content.Baking;

public sealed partial class ContentSet
{
    public TableSet Tables { get; } = new();

    public TextSet Texts => field ??= new(Tables);
}
