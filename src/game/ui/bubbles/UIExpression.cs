/*
 * Keeps two kinds of bubble apart. Expressions come from a queue: PlayBiaoqing takes an idle item
 * or makes one, and the item hands itself back through Recycle when its animation ends. Material
 * and money bubbles are built from the other template and stay in a dictionary under their key, so
 * a repeated request reuses the same bubble with a new target.
 */
using CinderMill.Game.Pages;
using CinderMill.Game.Workers;

namespace CinderMill.Game.Ui;

/// <summary>A page with its own pools of bubbles: expressions, one per raw material and one per room's money.</summary>
public sealed class UIExpression : UIPage
{
    public UIExpressionItem UIExpressionItem = null!;

    /// <summary>The template of the material and money bubbles.</summary>
    public UIExpressionItem UIExpressionItem1 = null!;

    private readonly Queue<UIExpressionItem> ItemPool = new();
    private readonly Dictionary<MaterialType, UIExpressionItem> TypesPool = [];
    private readonly Dictionary<int, UIExpressionItem> MoneyList = [];

    /// <summary>
    /// Null until GetRoomMoney has been called for the room.
    /// </summary>
    public UIExpressionItem? GetMoneyUIExpressionItem(int RoomId) => MoneyList.GetValueOrDefault(RoomId);

    public UIExpressionItem? GetMaterialUIExpressionItem(MaterialType type) => TypesPool.GetValueOrDefault(type);

    /// <summary>
    /// Hides the bubble but keeps it in the pool, so PlayMaterials can bring it back. Does nothing
    /// if the material has none yet.
    /// </summary>
    public void CloseMaterials(MaterialType type) => GetMaterialUIExpressionItem(type)?.Node.Active = false;

    /// <summary>
    /// Only for items made by PlayBiaoqing: whatever is queued here is handed out for the next
    /// expression.
    /// </summary>
    public void Recycle(UIExpressionItem item)
    {
        item.Node.Active = false;
        ItemPool.Enqueue(item);
    }

    public void PlayBiaoqing(Node target, int biaoqing)
    {
        var item = ItemPool.TryDequeue(out var idle) ? idle : UIExpressionItem.Instantiate(Node);
        item.Node.Active = true;
        item.PlayBiaoqing(target, biaoqing);
    }

    public void PlayMaterials(Node target, MaterialType type) => BubbleOf(TypesPool, type).PlayMaterials(target);

    public void GetRoomMoney(Node target, int RoomId) => BubbleOf(MoneyList, RoomId).Follow(target);

    /// <summary>A frame of an animation in this page's bundle, counted from 1.</summary>
    internal static Sprite? Frame(string prefix, int number) =>
        ABResourceManager.Instance.GetSprite(nameof(UIExpression), prefix + number.Text());

    /// <summary>
    /// Makes the bubble on the first request for a key. It is activated on each request, since
    /// CloseMaterials may have hidden it.
    /// </summary>
    private UIExpressionItem BubbleOf<TKey>(Dictionary<TKey, UIExpressionItem> bubbles, TKey key)
        where TKey : notnull
    {
        if (!bubbles.TryGetValue(key, out var item))
        {
            item = bubbles[key] = UIExpressionItem1.Instantiate(Node);
        }

        item.Node.Active = true;
        return item;
    }
}
