namespace CinderMill.Game.Progression;

/// <summary>A button at the side of the milestones page that leads to a room with something to claim.</summary>
public sealed class ProductionRewardCell : Component
{
    public Button btn = null!;

    public ProductionModel? currentModel { get; private set; }

    public void Show(ProductionModel? model)
    {
        currentModel = model;
        Node.Active = model is not null;
    }
}
