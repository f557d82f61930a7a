/*
 * Builds the tech tree and keeps its nodes up to date. AwakeSelf makes a node for each entity of
 * KejishuData, places it, draws the lines and sizes the scrolled content. Refresh redraws the
 * nodes, both when the page is shown and when a research job ends.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The tech tree page.</summary>
public sealed class UIKejishuView : UIPage
{
    public const string NodeTemplate = "item";

    private const float BottomMargin = 20;

    /// <summary>The nodes are anchored at the middle of its top edge.</summary>
    public Box mContent = null!;
    public Button CloseBtn = null!;

    public List<KejishuItem> AllKejishuItems { get; } = [];

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close();
        var techs = DataModelManager.Model<KejishuData>();
        var places = techs.GetAllKejiPos();
        var template = ABResourceManager.Instance.GetGameObject(nameof(UIKejishuView), NodeTemplate);
        // GetAllKejiPos keeps the order of the entities, so the two lists pair up by index.
        foreach (var (tech, place) in techs.GetAllKejiEntities().Zip(places))
        {
            var item = template.Instantiate(mContent.Node).Require<KejishuItem>();
            item.Node.Name = tech.Id.Text();
            item.Box.AnchoredPosition = place.CelPos();
            item.SetData(tech);
            AllKejishuItems.Add(item);
        }

        // A second pass, because a line needs its prerequisite's node to be listed, placed and
        // given its entity.
        AllKejishuItems.ForEach(item => item.DrawLine());
        // The last place stands for the lowest row, which relies on the techs being listed by
        // rising layer. An empty tree has 0 rows and keeps just the margin.
        var rows = places.LastOrDefault()?.Layer ?? 0;
        mContent.Size = mContent.Size with { Y = rows * KejiPos.RowHeight + BottomMargin };
        RegistMessage(LocalMessageType.CardWorkEnd, message =>
        {
            if (message.obj is CardWorkMsgItem { type: (int)CardWorkType.Research })
            {
                Refresh();
            }
        });
    }

    public override void Refresh()
    {
        base.Refresh();
        AllKejishuItems.ForEach(item => item.Refresh());
    }
}
