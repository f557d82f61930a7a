namespace CinderMill.Game.Workers;

/// <summary>Dresses the canteen's reused figures as the workers they stand in for, with helmets off.</summary>
public static class DinerClothes
{
    public static string TemplateOf(int workerKind) => $"diner{workerKind}";

    public static void Dress(Node figure, int workerKind) =>
        CopyMeshes(ABResourceManager.Instance.GetGameObject(EatRoom.DinerBundle, TemplateOf(workerKind)), figure);

    private static void CopyMeshes(Node source, Node target)
    {
        target.Get<MeshView>()?.Mesh = source.Get<MeshView>()?.Mesh;
        foreach (var part in source.Children)
        {
            CopyMeshes(part, target.Child(part.Name));
        }
    }
}
