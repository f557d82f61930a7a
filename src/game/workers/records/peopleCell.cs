namespace CinderMill.Game.Workers;

/// <summary>One of a room's places for a worker on the room panel: filled, or free with a hire button.</summary>
public class peopleCell : Component
{
    /// <summary>The look of a filled place.</summary>
    public Node HireObj = null!;

    /// <summary>The look of a free place.</summary>
    public Node lack = null!;
    public Button HireBtn = null!;

    private const int NoReserveText = 101879;

    public void Refrsh(bool ison)
    {
        HireObj.Active = ison;
        lack.Active = !ison;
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
