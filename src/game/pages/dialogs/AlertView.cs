/*
 * Fills one reused dialog anew for each alert. The alert methods of UIPage pass a ShowAlert method
 * as the fill step, which runs once the page is up. The overloads all end in the one that takes
 * two strings, which resets texts, buttons, price and actions, so nothing stays from the alert
 * before; the variants then change what differs. The back key closes the dialog and runs neither
 * action.
 */
namespace CinderMill.Game.Pages;

/// <summary>The general dialog: a title, a message, and one or two buttons.</summary>
public sealed class AlertView : DialogPage
{
    public Label messageText = null!;
    public Label titleText = null!;
    public Node okText = null!;
    public Button noBtn = null!;

    /// <summary>The price that takes the place of <see cref="okText"/>.</summary>
    public Label Diamond = null!;

    /// <summary>Holds the price and its icon.</summary>
    public Node priceRow = null!;

    private Action? noBlock;

    public override void AwakeSelf()
    {
        base.AwakeSelf();
        noBtn.Clicked += Cancel;
    }

    public void ShowAlertOne(int titleid, int messageID, Action? ok) => ShowAlertOne(titleid, Texts.Get(messageID), ok);

    public void ShowAlertOne(int titleid, string messageID, Action? ok)
    {
        ShowAlertTwo(Texts.Get(titleid), messageID, null, ok);
        // Has to follow ShowAlertTwo, which turns this button on.
        noBtn.Node.Active = false;
    }

    public void ShowAlertTwo(int titleid, int messageID, Action? no, Action? ok) =>
        ShowAlertTwo(Texts.Get(titleid), Texts.Get(messageID), no, ok);

    public void ShowAlertTwo(string titleid, string messageID, Action? no, Action? ok)
    {
        titleText.Text = titleid;
        messageText.Text = messageID;
        (noBlock, okBlock) = (no, ok);
        okText.Active = true;
        priceRow.Active = false;
        noBtn.Node.Active = true;
        okBtn.Node.Active = true;
    }

    public void ShowAlertTwo(int titleid, int messageID, Action? no, Action? ok, int count)
    {
        ShowAlertTwo(titleid, messageID, no, ok);
        okText.Active = false;
        priceRow.Active = true;
        Diamond.Text = count.Text();
    }

    /// <summary>
    /// The count goes into the message text; the price row stays hidden.
    /// </summary>
    public void ShowAlertThree(int titleid, int messageID, int count, Action? no, Action? ok) =>
        ShowAlertTwo(Texts.Get(titleid), Texts.Get(messageID, count), no, ok);

    private void Cancel()
    {
        // The dialog is still up here, so an alert that the action asks for is queued until this
        // one has closed.
        noBlock?.Invoke();
        Close(UIPageCloseWay.Hide);
    }
}
