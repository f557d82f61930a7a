namespace CinderMill.Game.Ui;

/// <summary>The "not enough diamonds" dialog. Its texts belong to its template.</summary>
public sealed class AlertView2 : DialogPage
{
    public void ShowAlertOne(Action? ok) => okBlock = ok;
}
