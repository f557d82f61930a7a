namespace CinderMill.Game.Equipment;

/// <summary>A stage away from the factory that shows a piece of equipment at its present and its next star.</summary>
public sealed class AdvanceCamera : Component
{
    /// <summary>Where the present model stands.</summary>
    public Node game1 = null!;

    /// <summary>Where the next model stands.</summary>
    public Node game2 = null!;

    /// <summary>The parent of every model.</summary>
    public Node Paret = null!;
    public Camera camera1 = null!;
    public Camera camera2 = null!;

    private readonly Dictionary<string, Node> Pairs = [];

    public void BuildActor(ActorItem item)
    {
        camera1.Size = item.Furniture_Item.UIUPTipsize;
        Place(item, item.GetSchedule().Star + 1, game1, item.Rotatic);
    }

    public void AdvanceActor(ActorItem item)
    {
        BuildActor(item);
        camera2.Size = camera1.Size;
        Place(item, item.GetSchedule().Star + 2, game2, Vector3.Zero);
    }

    public void Close()
    {
        foreach (var model in Pairs.Values)
        {
            model.Active = false;
        }
    }

    public void Clear()
    {
        foreach (var model in Pairs.Values)
        {
            model.Destroy();
        }

        Pairs.Clear();
    }

    private void Place(ActorItem item, int star, Node anchor, Vector3 turn)
    {
        var name = item.Furniture_Item.ResourceName + star.Text();
        if (!Pairs.TryGetValue(name, out var model))
        {
            var template = ABResourceManager.Instance.GetGameObject(item.Furniture_Item.AbName, name);
            model = Pairs[name] = template.Instantiate(Paret);
            model.Get<Animator>()?.Enabled = false;
            model.Rotate(turn);

            // The stage's cameras see only its own layer.
            foreach (var part in model.Tree())
            {
                part.Layer = Paret.Layer;
            }
        }

        model.Position = anchor.Position + item.UITipV3;
        model.Active = true;
    }
}
