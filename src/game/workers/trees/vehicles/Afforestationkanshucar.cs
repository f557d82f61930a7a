namespace CinderMill.Game.Workers;

/// <summary>The cutter, which grips a tree, fells it and strips it.</summary>
public class Afforestationkanshucar : AfforestationCar
{
    /// <summary>The trunk and branches of its room's kind of tree, as seen in its grip.</summary>
    public List<Node> woodModels = [];

    /// <summary>Shows or hides the tree in the grip.</summary>
    public void CLoseMutou(bool show) => woodModels.ShowFirst(show ? woodModels.Count : 0);

    protected override void Created()
    {
        base.Created();
        CLoseMutou(false);
    }
}
