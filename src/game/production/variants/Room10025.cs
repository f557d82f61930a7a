using CinderMill.Game.Equipment;

namespace CinderMill.Game.Production;

// The bed assembly: two end boards (pile "ct") and a frame (pile "cs") start as one piece.

public sealed class RoomGroup10025 : TwoPileLine
{
    protected override bool HasStock => StartBase.currentCount >= 2 && roomStartBase2.currentCount >= 1;

    public override bool CheckSelfWoodMax() => StartBase.HasRoom && roomStartBase2.HasRoom;

    protected override void Receive(int value) => base.Receive(value == 1 ? 1 : 2);
}

/// <summary>Also pools the transfer tables that the parts ride on.</summary>
public sealed class WoodManager10025() : RoomSpawner(10025)
{
    public Node panelTrans = null!;

    public Room10025ChuansongTai CreatPanel()
    {
        var table = panelTrans.Children.FirstOrDefault(idle => !idle.Active)
            ?? ABResourceManager.Instance.GetGameObject("level1_prefab", "1_mczz_chuansongtai1_1")
                .Instantiate(panelTrans);
        table.Active = true;
        return table.Require<Room10025ChuansongTai>();
    }

    protected override Wood NewPiece() => new Wood10025();
}

public sealed class Wood10025 : Wood
{
    private readonly Room10025ChuansongTai?[] panelList = new Room10025ChuansongTai[3];

    /// <param name="value">"state,table". State 1 takes a fresh table.</param>
    public override void WoodSelfAction(string value)
    {
        var numbers = value.ToInts();
        var (state, index) = (numbers[0], numbers[1]);
        if (state == 1)
        {
            panelList[index - 1] = ((WoodManager10025)woodManager!).CreatPanel();
        }

        panelList[index - 1]?.PlayState(state, index);
    }
}

/// <summary>A transfer table (chuansongtai). Its last clip calls <see cref="ActionBack"/>.</summary>
public sealed class Room10025ChuansongTai : LineBehaviour
{
    public void PlayState(int state, int index) =>
        Play(animator = Require<Animator>(), state == 1 ? "playAnim1" : $"playAnim{state}_{"abc"[index - 1]}");

    public void ActionBack() => Node.Active = false;
}

public sealed class Room10025GroupCell1 : GroupCellBase;

public sealed class Room10025GroupCell2 : GroupCellBase
{
    protected override bool CheckNextState() =>
        base.CheckNextState() && ((Room10025GroupCell3)groupBase.GetCellBase(id + 1)).canRunlast;
}

/// <summary>Lets cell 2 go on only once the piece here has passed its action event.</summary>
public sealed class Room10025GroupCell3 : GroupCellBase
{
    public bool canRunlast { get; private set; } = true;

    public override void ReadyGroup(Wood? wood)
    {
        base.ReadyGroup(wood);
        canRunlast = false;
    }

    public override void GroupCellAction(Wood? wood) => canRunlast = true;
}

/// <summary>An output cell whose last clip, begun at value 1, depends on whether some equipment is built.</summary>
public abstract class GatedOutputCell(string withEquipment, string without) : OutputAtEndCell
{
    public List<ActorItem> actorItems = [];

    public override void GroupCellValue(int value, Wood wood)
    {
        if (value == 1)
        {
            wood.PlayAnimation(actorItems.IsPassed() ? withEquipment : without);
        }
    }
}

public sealed class Room10025GroupCell4() : GatedOutputCell("JtoK", "JtoL");
