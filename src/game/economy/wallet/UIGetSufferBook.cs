using CinderMill.Game.Pages;

namespace CinderMill.Game.Economy;

/// <summary>The pop-up that shows keys which the player has earned.</summary>
public sealed class UIGetSufferBook : UIPage
{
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

    // The guides hear of it, since the keys of a log purchase may lead into the card guide.
    private void Confirm()
    {
        Close();
        NotificationCenter.Post(LocalMessageType.KeysTaken, this, Ison);
    }
}
