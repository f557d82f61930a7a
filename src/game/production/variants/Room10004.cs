using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

// The saw room: raw pine logs become timber.

/// <summary>It waits for the tutorial to have shown where logs come from.</summary>
public sealed class Room1Group() : LogFedLine(MaterialType.Mutou1)
{
    public Wood? firstWood => woodManager.FirstPiece;

    protected override void OnAwake()
    {
        base.OnAwake();
        RegistMessage(LocalMessageType.NeedWoodGuide, _ => RunLine());
    }

    protected override void EnterSence(NotificationMessage message)
    {
        if (CanStart() && (!GameStart.IsOPen || Guides.IsPassGuide(GuideType.NeedWoodGuide)))
        {
            RunLine();
        }
    }
}

public sealed class Room1Part2Cell : GroupCellBase;

/// <summary>The cutting cell. Offcuts fly from its children "right" and "left".</summary>
public sealed class Room1Part4Cell : OutputAtEndCell
{
    public override void GroupCellAction(Wood? wood)
    {
        CreatSuiMu("right");
        CreatSuiMu("left");
    }

    private void CreatSuiMu(string spot) =>
        ABResourceManager.Instance.GetGameObject("level1_prefab", "suimu").Instantiate(Node)
            .Require<Suimu>().InitPos(groupBase, Node.Child(spot));
}

/// <summary>Stands in the first pose of its clip until the first log comes.</summary>
public sealed class Room1FirstMachine : MachineBase
{
    public override void InitWithRoom(Node g)
    {
        base.InitWithRoom(g);
        animator?.Enabled = true;
        animator?.Speed = 0;
    }
}

/// <summary>Gives a puff when a piece's clip asks for it.</summary>
public sealed class Room1Group4Machine3 : MachineBase
{
    private const float EffectSeconds = 1;

    public Node Effect = null!;

    public override void WoodCellAction()
    {
        Effect.Active = true;
        DOVirtualHelper.DelayedCall(EffectSeconds, () => Effect.Active = false);
    }
}
