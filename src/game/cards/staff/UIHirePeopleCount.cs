using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>Says that no reserve worker is left, and leads to the hiring dialog.</summary>
public sealed class UIHirePeopleCount : UIPage
{
    public Label WorkerCount = null!;
    public Button CloseBtn = null!;
    public Button TrueBtn = null!;

    public override bool ISCloseWithEsc() => true;

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        TrueBtn.Clicked += () =>
        {
            Close(UIPageCloseWay.Hide);
            ShowPage<UIHireWorker>();
        };
    }

    public override void Refresh()
    {
        base.Refresh();
        WorkerCount.Text = "0";
    }
}
