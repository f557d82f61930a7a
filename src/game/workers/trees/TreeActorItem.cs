using CinderMill.Game.Equipment;
using CinderMill.Game.Production;

namespace CinderMill.Game.Workers;

/// <summary>A plot of a tree room. Its model is the tree, which is seen only while one stands.</summary>
public class TreeActorItem : ActorItem
{
    public const string GrowthClip = "playAnim";

    /// <summary>A tree takes ten times its clip's length to grow.</summary>
    public const float GrowthSpeed = 0.1f;

    private Animator animator = null!;

    public bool IsTree { get; private set; }

    public override void InitActorItemModel(BaseRoom room, int isPrepar, int roomID, int isNeed, int level)
    {
        base.InitActorItemModel(room, isPrepar, roomID, isNeed, level);
        IsTree = UnLockActorItem();
        if (IsTree)
        {
            animator.Play(GrowthClip, Dice.Fraction);
        }
    }

    /// <summary>Plants a sapling.</summary>
    public void PlayAnimator()
    {
        IsTree = true;
        tmp.Active = true;
        animator.Play(GrowthClip);
    }

    public void StartEarthBoringMachine() =>
        NotificationCenter.Post(LocalMessageType.EarthBoringMachine, null, this);

    public override void HideMaterial()
    {
        base.HideMaterial();
        if (!IsBuilding())
        {
            tmp.Active = IsTree;
        }
    }

    internal void Fell() => IsTree = tmp.Active = false;

    protected override void Created()
    {
        base.Created();
        var tree = Node.Child(FurnitureName).Children[0];
        animator = tree.Require<Animator>();
        animator.Speed = GrowthSpeed;
        tree.Require<TreeGrowUp>().actor = this;
    }

    // A plot is dug instead of hammered at.
    protected override void ShowBuildEffect()
    {
    }

    protected override void StarBought()
    {
        if (currentLevel == LevelOffset && !IsTree)
        {
            tmp.Active = false;
            StartEarthBoringMachine();
        }
    }
}
