using CinderMill.Game.Pages;

namespace CinderMill.Game.Plots;

/// <summary>The stack of finished goods on a plot. The children of the plot's "End" show it.</summary>
public sealed class PlotGoodsItem : BehaviourBase
{
    /// <summary>The count when nothing is saved.</summary>
    public int initCount;

    /// <summary>Whether it fills by itself, as a mine's does.</summary>
    public bool needAddSelf;

    public float addTime = 10;

    /// <summary>Where its tip hangs, if not over the middle of the plot.</summary>
    public Node? tipsPosition;

    private UIGoodsTipsItem? tipsItem;

    public int currentCount { get; private set; }

    public PlotItem plotItem => Require<PlotItem>();

    private SavedKey<int> CountKey => PlotKeys.Goods.For($"{plotItem.output}");

    public int GetGoods() => currentCount;

    /// <summary>Adds a signed amount; the stack never goes below empty.</summary>
    public void SetGoods(int count)
    {
        currentCount = Math.Max(0, currentCount + count);
        ShowOutPutCount(currentCount);
        CountKey.Write(currentCount);
        tipsItem?.ChangeText(count > 0);
    }

    public void ShowOutPutCount(int count)
    {
        foreach (var (position, good) in plotItem.End.Children.Index())
        {
            good.Active = position < count;
        }
    }

    public void BeginSlider(bool isContinue, float time) => tipsItem?.SetSliderValue(isContinue, time);

    public void PauseSlider() => tipsItem?.PauseSlider();

    protected override void Created()
    {
        RegistMessage(LocalMessageType.EnterSence, OnEnterScene);
        currentCount = CountKey.Read(initCount);
        ShowOutPutCount(currentCount);
    }

    private void OnEnterScene(NotificationMessage message)
    {
        if (GameStart.IsOPen)
        {
            tipsItem = UIPage.ShowPage<UIGoodsTips>().InitGoodsTips(this, tipsPosition ?? Node);
        }

        if (needAddSelf)
        {
            StartRoutine(Fill());
        }
    }

    private IEnumerable<Wait> Fill()
    {
        while (true)
        {
            yield return Wait.Seconds(addTime);
            if (currentCount < plotItem.MaxCount)
            {
                SetGoods(1);
            }
        }
    }
}
