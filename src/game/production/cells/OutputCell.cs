namespace CinderMill.Game.Production;

/// <summary>A line's last working cell: it ends the piece, and the piece becomes a product.</summary>
public abstract class OutputCell : GroupCellBase
{
    public override void EndGroup(Wood? wood)
    {
        FreeWorker(wood);
        wood?.OverEndGroup();
    }
}

/// <summary>The product is counted when the work ends.</summary>
public abstract class OutputAtEndCell : OutputCell
{
    public override void EndGroup(Wood? wood)
    {
        Deliver();
        base.EndGroup(wood);
    }
}

/// <summary>The products are counted at the clip's action event, while the piece is still on its way.</summary>
public abstract class OutputOnActionCell(int products = 1) : OutputCell
{
    public override void GroupCellAction(Wood? wood) => Deliver(products);
}
