using CinderMill.Game.Economy;

namespace CinderMill.Game.Ui;

/// <summary>The side menu's earnings boost: an offer while idle, a dimmed countdown while it runs.</summary>
public sealed class BoostButton : Component
{
    public Image EarBack = null!;
    public Image EarIconImage = null!;
    public Image ReaRedImage = null!;
    public Label EarTxt = null!;
    public Node earEffect = null!;
    public Label earTimeText = null!;

    /// <summary>The colours of the first four, in their order, while the boost runs.</summary>
    public Color EarBackIcon;
    public Color EarIcon;
    public Color EarRed;
    public Color EarText;

    public bool BtnTime { get; private set; }

    public void Show(bool isRunning)
    {
        BtnTime = isRunning;
        EarTxt.Text = "+50%";
        Require<Button>().Interactable = !isRunning;
        EarBack.Color = isRunning ? EarBackIcon : Color.White;
        EarIconImage.Color = isRunning ? EarIcon : Color.White;
        ReaRedImage.Color = isRunning ? EarRed : Color.White;
        EarTxt.Color = isRunning ? EarText : Color.White;
        ReaRedImage.Node.Active = earEffect.Active = !isRunning;
        earTimeText.Node.Active = isRunning;
    }

    public void ShowTimeLeft()
    {
        if (BtnTime)
        {
            earTimeText.Text = TimeTools.SecToHMS1((int)MenuData.Instance.EarningsLeft);
        }
    }
}
