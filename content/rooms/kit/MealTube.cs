using CinderMill.Game.Workers;

namespace CinderMill.Content.Rooms;

/// <summary>The mouth of the pneumatic tube that takes workers to lunch.</summary>
internal static class MealTube
{
    public const float Radius = 0.4f;

    public static Node Add(Node parent)
    {
        var tube = parent.AddModel("1_ct_guandao", Fixtures.CanteenTube);
        tube.AddShadow(0.6f, 0.6f);
        tube.AddChild(Tube.MouthName);
        tube.AddChild(Tube.DoorstepName, Vector3.UnitZ * Figure.JumpLength);
        return tube;
    }
}
