namespace CinderMill.Game.Workers;

/// <summary>
/// A developer's aid: the A key sends the cart to every shelf in turn and logs how long each run takes.
/// </summary>
internal sealed class SalesTimer(ShelfManager warehouse)
{
    private int? shelfIndex;
    private double startedAt;

    public void Step()
    {
        if (warehouse.mShelfCar is not { IsWorking: false, IsRunning: true })
        {
            return;
        }

        if (shelfIndex is { } served)
        {
            var (product, seconds) = (warehouse.AllShelfs[served].Info.Id, Time.RealElapsed - startedAt);
            DebugTools.BavoLog(FormattableString.Invariant($"{product}  ==  时长 = {seconds}"));
            Start(served + 1);
        }
        else if (Input.KeyPressed(Key.A))
        {
            Start(0);
        }
    }

    private void Start(int index)
    {
        shelfIndex = index < warehouse.AllShelfs.Count ? index : null;
        if (shelfIndex is not null)
        {
            startedAt = Time.RealElapsed;
            warehouse.mShelfCar.MoveToShelf(warehouse.AllShelfs[index], 1);
        }
    }
}
