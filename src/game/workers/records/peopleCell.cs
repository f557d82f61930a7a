using CinderMill.Game.Equipment;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Workers;

/// <summary>One of a room's places for a worker on the room panel: filled, or free with a hire button.</summary>
public class peopleCell : Component
{
    /// <summary>The look of a filled place.</summary>
    public Node HireObj = null!;

    /// <summary>The look of a free place.</summary>
    public Node lack = null!;
    public Button HireBtn = null!;

    /// <summary>What a free place says: how to fill it, or that no worker is spare.</summary>
    public Label Note = null!;

    private const int NoReserveText = 101879;

    private string? howToFill;

    /// <param name="ison">Whether the place is filled.</param>
    /// <param name="hasSpare">Whether a spare worker could fill it.</param>
    public void Refrsh(bool ison, bool hasSpare = true)
    {
        HireObj.Active = ison;
        lack.Active = !ison;
        howToFill ??= Note.Text;
        Note.Text = hasSpare ? howToFill : Texts.Get(NoReserveText);
        HireBtn.Interactable = hasSpare;
    }

    protected override void Created() => HireBtn.Clicked += Hire;

    private void Hire()
    {
        if (WorkerData.Current.GetWorkerNumber() <= 0)
        {
            UITips.Toast(NoReserveText);
            return;
        }

        UIPage.GetPage<UIUp>()!.OnHireBtnClick();
        Refrsh(true);
    }
}
