using CinderMill.Game.Economy;

namespace CinderMill.Game.Production;

/// <summary>An offcut (suimu) that is flung from the saw, falls through the floor and is gone after a while.</summary>
public sealed class Suimu : Component
{
    private const float Force = 30;

    /// <summary>At speed factor 1.</summary>
    private const float BaseTime = 60;

    public void InitPos(GroupBase line, Node spot)
    {
        (Node.Position, Node.Rotation) = (spot.Position, spot.Rotation);
        Node.Add<BallisticBody>().Push(Node.Forward * Force);
        StartRoutine(DoDestroy(SpeedDataModel.Of(line.roomID)));
    }

    private IEnumerable<Wait> DoDestroy(SpeedData room)
    {
        for (var elapsed = 0f; elapsed < BaseTime / room.Speed; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}
