/*
 * Keeps the countdown rows of running purchases packed from the first slot. Show updates a row's
 * time, and the sign of the seconds decides whether the row enters or leaves. The shown list holds
 * the order, and row i belongs in slot i, so there must be a slot for each row shown at once.
 */
using CinderMill.Game.Workers;

namespace CinderMill.Game.Ui;

/// <summary>The countdowns of the running log purchases, stacked in the slots that are children of a prompt.</summary>
internal sealed class PurchaseRows(List<PurTimeItem> rows, Node slots, float slideWidth)
{
    private const float SlideSeconds = 0.4f;

    private readonly List<Node> shown = [];

    public void Show(MaterialType type, int seconds)
    {
        if (rows.Find(candidate => candidate.Type == type) is not { IsDestroyed: false } row)
        {
            return;
        }

        row.TimeText.Text = TimeTools.SecToHMS(Math.Max(0, seconds));
        if (seconds > 0 && !shown.Contains(row.Node))
        {
            shown.Add(row.Node);
            row.Node.SetParent(slots.Children[shown.Count - 1]);
            row.Node.LocalPosition = new Vector3(slideWidth, 0, 0);
            row.Node.Active = true;
            Settle(row.Node);
        }
        else if (seconds <= 0 && shown.Remove(row.Node))
        {
            row.Node.Active = false;
            CloseGap();
        }
    }

    private static void Settle(Node row)
    {
        Tween.KillAllOf(row);
        row.MoveLocalTo(Vector3.Zero, SlideSeconds);
    }

    private void CloseGap()
    {
        // With three rows shown, removing the first moves the others to slots 0 and 1.
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].SetParent(slots.Children[i]);
            Settle(shown[i]);
        }
    }
}
