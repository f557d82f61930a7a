/*
 * Ties the tap target in a room to its SpeedUpObject: when EnterSence arrives the object gets the
 * room's ID, and taps are passed straight to it.
 */
using CinderMill.Game.Economy;

namespace CinderMill.Game.Production;

/// <summary>Passes taps to a room's speed-up object.</summary>
public sealed class RayJIasu : RayDetection
{
    /// <summary>
    /// Must be set before EnterSence arrives, or the SpeedUpObject stays unbound.
    /// </summary>
    public BaseRoom? Room;

    public override void OperationalProcedure() => Require<SpeedUpObject>().ClickSpeedUpObj();

    protected override void Created()
    {
        base.Created();
        if (GameStart.IsOPen)
        {
            RegistMessage(LocalMessageType.EnterSence, _ => BindToRoom());
        }
    }

    private void BindToRoom()
    {
        if (Room is null)
        {
            Log.Error("room = " + Node.Parent?.Parent?.Name);
            return;
        }

        Require<SpeedUpObject>().Init(Room.RoomId);
    }
}
