namespace CinderMill.Game.Equipment;

/// <summary>Keeps the mesh on its node free of highlights.</summary>
public class NotMaterial : Component;

/// <summary>Marks a model with a second material. A model carries at most one such mark.</summary>
internal static class Highlights
{
    public static void Highlight(this Node model, Material mark)
    {
        model.ClearHighlight();
        foreach (var view in model.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view.Get<NotMaterial>() is null)
            {
                view.Materials.Add(mark);
            }
        }
    }

    public static void ClearHighlight(this Node model)
    {
        foreach (var view in model.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view.Materials.Count > 1)
            {
                view.Materials.RemoveRange(1, view.Materials.Count - 1);
            }
        }
    }
}
