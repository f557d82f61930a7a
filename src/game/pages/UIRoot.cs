namespace CinderMill.Game.Pages;

/// <summary>The canvas and its five page layers. It outlives every scene, and so do the pages below it.</summary>
public sealed class UIRoot : MonoSingleton<UIRoot>
{
    public Node Gradation1 = null!;
    public Node Gradation2 = null!;
    public Node Gradation3 = null!;
    public Node Gradation4 = null!;
    public Node Gradation5 = null!;

    public Canvas canvas { get; private set; } = null!;

    public Node GetRootByType(UIPageType type) => type switch
    {
        UIPageType.Gradation2 => Gradation2,
        UIPageType.Gradation3 => Gradation3,
        UIPageType.Gradation4 => Gradation4,
        UIPageType.Gradation5 => Gradation5,
        _ => Gradation1,
    };

    protected override void Created()
    {
        base.Created();
        Node.Root.KeepAcrossScenes();
        canvas = Node.GetInParents<Canvas>() ?? throw new InvalidOperationException($"{Node.Path} is on no canvas.");
    }
}
