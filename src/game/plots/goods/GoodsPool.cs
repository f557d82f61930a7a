using CinderMill.Game.Economy;

namespace CinderMill.Game.Plots;

/// <summary>Flies goods between the character and the plots.</summary>
public sealed class GoodsPool : BehaviourBase
{
    private static readonly PerRun<GoodsPool?> Current = new();

    /// <summary>The length of a flight to the character.</summary>
    public float time = 1;

    /// <summary>Where a developer's test flights start and end.</summary>
    public Node? testA;

    private readonly List<GoodsItem> idle = [];

    public static GoodsPool Instance => Current.Value!;

    /// <summary>Throws a good along an arc.</summary>
    public void SetGoods(GoodsType goodsType, Vector3 start, Vector3 end, float height, float time, Action? action) =>
        Take(goodsType).InitPath(start, end, height, time, action);

    /// <summary>Sends a good after a target that may be moving.</summary>
    public void GetGoods(GoodsType goodsType, Vector3 start, Node target, Action? action) =>
        Take(goodsType).MoveToTarget(start, target, time, action);

    public void RecoveryGoods(GoodsItem item)
    {
        item.Node.Active = false;
        idle.Add(item);
    }

    protected override void Created()
    {
        Current.Value = this;

        RegistMessage(LocalMessageType.LeaveSence, _ => DeliverAll());
    }

    // The window may be closing: losing focus is the last save that a quit makes.
    protected override void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            DeliverAll();
        }
    }

    protected override void Step()
    {
        if (testA is null || PlayerController.Instance is not { } player)
        {
            return;
        }

        if (Input.KeyPressed(Key.F))
        {
            GetGoods(GoodsType.mineral, testA.Position, player.Node, null);
        }

        if (Input.KeyPressed(Key.D))
        {
            SetGoods(GoodsType.mineral, (player.bag ?? player.Node).Position, testA.Position, 0, 0, null);
        }
    }

    // A good in the air has left one count and not yet reached the other.
    private void DeliverAll() => Node.GetAllInChildren<GoodsItem>().ForEach(good => good.Deliver());

    private GoodsItem Take(GoodsType goodsType)
    {
        if (idle.Find(item => item.goodsType == goodsType) is { } free)
        {
            idle.Remove(free);
            free.Node.Active = true;
            return free;
        }

        var template = ABResourceManager.Instance.GetGameObject(
            "level1_prefab", $"Goods{goodsType - GoodsType.mineral + 1}");
        var made = template.Instantiate(Node).GetOrAdd<GoodsItem>();
        made.Init(this, goodsType);
        return made;
    }
}
