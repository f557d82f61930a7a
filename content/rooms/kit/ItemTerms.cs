using CinderMill.Game.Equipment;

namespace CinderMill.Content.Rooms;

/// <summary>How an item differs from the usual. What is left unset is as its room says.</summary>
public sealed record ItemTerms
{
    /// <summary>A machine that can break down.</summary>
    public static readonly ItemTerms Breakable = new() { Breaks = true };

    /// <summary>Something that hangs on a wall.</summary>
    public static readonly ItemTerms Hanging = new() { Height = RoomShell.HangingHeight, Blocks = false };

    public int Stars { get; init; } = 5;

    /// <summary>Whether every star has its own model.</summary>
    public bool Grows { get; init; } = true;

    public bool? IsPrebuilt { get; init; }

    public float? Price { get; init; }

    /// <summary>The effect before the first star.</summary>
    public float? BaseEffect { get; init; }

    public float? EffectPerStar { get; init; }

    public bool Breaks { get; init; }

    /// <summary>Where a mechanic lands, in the item's own space. Unless it is given, just in front.</summary>
    public Vector2? RepairSpot { get; init; }

    /// <summary>Whether agents walk round it.</summary>
    public bool Blocks { get; init; } = true;

    /// <summary>Whether it gets a contact shadow, if it stands on the floor.</summary>
    public bool IsSeated { get; init; } = true;

    /// <summary>Above the floor.</summary>
    public float Height { get; init; }

    /// <summary>Makes its component, if that is not a plain <see cref="ActorItem"/>.</summary>
    public Func<ActorItem>? Component { get; init; }
}
