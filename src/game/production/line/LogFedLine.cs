/*
 * Posts one request for its material when a spawn is asked for with at most two in the pile, then
 * asks no more until a load for this room arrives.
 */
using CinderMill.Game.Workers;

namespace CinderMill.Game.Production;

/// <summary>The first line of a factory: it asks the claw car for logs whenever its pile runs low.</summary>
public abstract class LogFedLine(MaterialType material) : GroupBase
{
    private const int LowStock = 2;

    private bool isSendMessage;

    public override void InsertCreatWood()
    {
        base.InsertCreatWood();
        if (!isSendMessage && StartBase.currentCount <= LowStock)
        {
            isSendMessage = true;
            NotificationCenter.Post(LocalMessageType.CC_Need_Material, this, material);
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        RegistMessage(LocalMessageType.CC_Material_Arrive, CC_Material_Arrive);
    }

    private void CC_Material_Arrive(NotificationMessage message)
    {
        if (message.obj is Int2 load && load.value1 == roomID)
        {
            // The pile is not checked here: if a load leaves it at 2 or fewer, the next request
            // waits for the next InsertCreatWood.
            isSendMessage = false;
            StartBase.Add(load.value2);
        }
    }
}
