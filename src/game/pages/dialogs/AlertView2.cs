namespace CinderMill.Game.Pages;

/// <summary>The "not enough diamonds" dialog. Its texts belong to its template.</summary>
public sealed class AlertView2 : DialogPage
{
    public Button closeBtn = null!;

    public override void AwakeSelf()
    {
        base.AwakeSelf();
        closeBtn.Clicked += () => Close();
    }

    public void ShowAlertOne(Action? ok) => okBlock = ok;
}
