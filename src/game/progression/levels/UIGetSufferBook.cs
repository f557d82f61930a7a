namespace CinderMill.Game.Progression;

/// <summary>The pop-up that shows keys which the player has earned.</summary>
public sealed class UIGetSufferBook : UIPage
{
    private const int PurchasesBeforeCardGuide = 2;

    public Label Count = null!;
    public Button TrueBtn = null!;

    /// <summary>The keys come from a log purchase, which is when the card guide may begin.</summary>
    public bool Ison { get; private set; }

    public override void AwakeSelf() => TrueBtn.Clicked += Confirm;

    public void UIOPen(int num, bool ison)
    {
        Count.Text = "+" + num.Text();
        Ison = ison;
    }

    private void Confirm()
    {
        Close();
        if (Ison && NewTaskData.GetCollectCount() > PurchasesBeforeCardGuide)
        {
            GuideManager.Instance.ReadyGuide(GuideType.GetCardGuide);
        }
    }
}
