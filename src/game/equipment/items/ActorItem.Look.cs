using CinderMill.Game.Production;

namespace CinderMill.Game.Equipment;

// The model that goes with the item's star, and the marks on it.
public partial class ActorItem
{
    private const int OneModelPerStar = 1;

    private MachineBase? machineBase;

    public Node Furniture { get; private set; } = null!;

    /// <summary>The model on show.</summary>
    public Node tmp { get; private set; } = null!;

    private Node Model => Furniture.Children[0];

    /// <summary>Puts the model of the current star, or of the one being built, in place of the old one.</summary>
    public Node SwapStarModel()
    {
        var pose = machineBase?.GetNormailzedTime();
        if (Furniture_Item.StarUpType == OneModelPerStar)
        {
            var star = GetSchedule().Star + (IsWholeStar() && IsBuilding() ? 2 : 1);
            ReplaceModel(Math.Min(star, Furniture_Item.MaxStar));
        }

        if (machineBase is not null && pose is { } time)
        {
            machineBase.ResetMachine(Model);
            machineBase.NormailzedTime(time);
        }

        return Model;
    }

    public void CheckChildisShow()
    {
        foreach (var extra in childObjList.Where(extra => extra.Exists()))
        {
            extra.Active = UnLockActorItem();
        }
    }

    /// <summary>Marks the item as selected. One that is not built appears as a preview.</summary>
    public void ShowMaterial(Node? g)
    {
        if (!IsBuilding())
        {
            ShowStarHighlight(g ?? Model);
        }
    }

    public virtual void HideMaterial()
    {
        if (IsBuilding())
        {
            Model.Active = true;
            return;
        }

        tmp.ClearHighlight();
        Model.Active &= UnLockActorItem();
    }

    /// <summary>Shows the star that is being built as a ghost.</summary>
    public void StartMaterial()
    {
        if (!IsBuilding())
        {
            return;
        }

        if (UnLockActorItem())
        {
            tmp = SwapStarModel();
        }

        Model.Active = true;
        ShowMaterialWithInit(tmp);
    }

    public void ShowMaterialWithInit(Node? g) => (g ?? Model).Highlight(MaterialsManager.Instance.TranslucenceM);

    private bool KeepsModel(int effectType) =>
        Furniture_Item.StarUpType != OneModelPerStar || effectType == (int)RoomEffect.Storage;

    /// <summary>The scene holds the first star's model; later ones come from the item's bundle.</summary>
    private void RestoreModel()
    {
        var isBuilding = IsBuilding();
        var swaps = GetSchedule().Star >= 1 && !(isBuilding && KeepsModel(Furniture_Item.EffectUp_type));
        tmp = swaps ? SwapStarModel() : Model;
        machineBase?.InitWithRoom(tmp);
        if (isBuilding)
        {
            ShowMaterialWithInit(tmp);
        }
        else if (!UnLockActorItem())
        {
            tmp.Active = false;
        }

        CheckChildisShow();
    }

    private void ReplaceModel(int star)
    {
        var template = ABResourceManager.Instance.GetGameObject(
            Furniture_Item.AbName, Furniture_Item.ResourceName + star);

        // The old model is destroyed only at the end of the step, and must not pass for the first child until then.
        var old = Model;
        old.Active = false;
        old.SetParent(null);
        old.Destroy();
        template.Instantiate(Furniture).MoveToFirstSibling();
    }

    private void ShowStarHighlight(Node model)
    {
        var (marks, standing) = (MaterialsManager.Instance, GetSchedule());
        if (standing == default)
        {
            Model.Active = true;
        }

        model.Highlight(standing.Level != 0 ? marks.whiteM : standing.Star == 0 ? marks.greenM : marks.OrangeM);
    }
}
