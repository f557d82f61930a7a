/*
 * Shows a resignation count handed in through SetCount. The main button brings up UIRecruit on its
 * staff tab and then hides this page; the close button only hides it. Each refresh also hides UIUp
 * if that page exists.
 */
using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Cards;

/// <summary>Says how many workers resigned while the player was away, and leads to the staff page.</summary>
public sealed class UIFirePeopleCount : UIPage
{
    private const int ResignedText = 101924;

    public Label info = null!;
    public Button btn = null!;
    public Button closeBtn = null!;

    public override bool ISCloseWithEsc() => true;

    public override void AwakeSelf()
    {
        closeBtn.Clicked += () => Close(UIPageCloseWay.Hide);
        btn.Clicked += () =>
        {
            if (!IsPageShow<UIRecruit>())
            {
                // UIRecruit.Refresh selects the statistics tab, so Hirelick has to follow the
                // showing of the page for the staff tab to win.
                ShowPage<UIRecruit>().Hirelick();
            }

            Close(UIPageCloseWay.Hide);
        };
    }

    public override void Refresh()
    {
        base.Refresh();
        GetPage<UIUp>()?.Close(UIPageCloseWay.Hide);
    }

    public void SetCount(int count) => info.Text = Texts.Get(ResignedText, count);
}
