/*
 * Fills the start scene with three nodes: the UI root with its page layers, the global manager,
 * and the purchase manager, whose product list is converted from the product table.
 */
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;
using CinderMill.Game.Startup;

namespace CinderMill.Content.Startup;

/// <summary>What lives for the whole run: the page layers, the back key, the store and the start-up itself.</summary>
public sealed class StartScene : IContentModule
{
    public void Build(ContentSet content)
    {
        var scene = content.StartScene;
        AddPageLayers(scene.AddChild("UIRoot"));
        scene.AddChild("GlobalManager").Add<GlobalManager>();
        // A product whose id leads to no gem pack is marked as a lasting purchase. The lookup
        // casts the product id to a PropId, so the two numberings have to agree.
        scene.AddChild("PurchaseManager").Add(new PurchaseManager
        {
            AndroidProductId = content.Tables.All<Product_Product>().ConvertAll(product => new ProductId
            {
                productId = product.Product_id_android,
                isForeverProduct = GemPack.Of((PropId)product.Id) is null,
            }),
        });
    }

    private static void AddPageLayers(Node root)
    {
        root.Layer = UiPointer.Layer;
        root.Add<Box>();
        root.Add<CanvasScaler>();
        root.Add<Canvas>();
        root.Add(new UIRoot
        {
            Gradation1 = Layer(UIPageType.Gradation1),
            Gradation2 = Layer(UIPageType.Gradation2),
            Gradation3 = Layer(UIPageType.Gradation3),
            Gradation4 = Layer(UIPageType.Gradation4),
            Gradation5 = Layer(UIPageType.Gradation5),
        });
        root.Add<UIContorller>();

        // Runs while the UIRoot initializer is evaluated, so the five layers are already children
        // of the root when that component is added.
        Node Layer(UIPageType type)
        {
            var layer = root.AddChild($"{type}");
            layer.Layer = UiPointer.Layer;
            layer.Add(new Box { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
            return layer;
        }
    }
}
