using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>The map of the bazaar's areas, with a marker on the current one.</summary>
public sealed class UIExplore : UIPage
{
    private const float TravelSeconds = 0.5f;

    public Button CloseBtn = null!;

    /// <summary>Its children are the areas, in order.</summary>
    public Node Content = null!;

    /// <summary>The marker.</summary>
    public Node Role = null!;
    public ScrollView scroll = null!;

    private readonly TweenSet journey = new();

    internal List<UIExploreItem> items => field ??= Content.GetAllInChildren<UIExploreItem>();

    /// <summary>The area that the marker stands on or is travelling to.</summary>
    internal UIExploreItem NewItem { get; private set; } = null!;

    public override void AwakeSelf() => CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);

    public override void Refresh()
    {
        base.Refresh();
        journey.KillAll();
        var reached = OfferKeyData.Current.AreaNumber;
        StandOn(items[reached - 1]);
        items[..reached].ForEach(area => area.Unlock());
        items[reached..].ForEach(area => area.Lock());
        scroll.NormalizedPosition = (reached - 1f) / Math.Max(1, items.Count - 1);
    }

    /// <summary>Uncovers the area at a position, from 0, and walks the marker over from the one before.</summary>
    public void CombatEnd(int pos)
    {
        // After the last area there is nowhere to go.
        if (pos < 1 || pos >= items.Count)
        {
            return;
        }

        StandOn(items[pos - 1]);
        Role.SetParent(Node);
        NewItem = items[pos];
        scroll.Enabled = CloseBtn.Interactable = false;
        NewItem.CombatEnd();
        journey.After(TravelSeconds, () =>
            journey.Add(Role.MoveTo(NewItem.Node.Position, TravelSeconds)).OnComplete(() => StandOn(NewItem)));
    }

    private void StandOn(UIExploreItem area)
    {
        NewItem = area;
        Role.SetParent(area.Node);
        Role.Position = area.Node.Position;
        scroll.Enabled = CloseBtn.Interactable = true;
    }
}
