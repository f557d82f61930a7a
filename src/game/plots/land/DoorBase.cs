namespace CinderMill.Game.Plots;

/// <summary>A door that opens ("kaimen") for the character and closes ("guanmen") behind them.</summary>
public sealed class DoorBase : Component, ITriggerListener
{
    public const string CharacterTag = "Move";

    public void TriggerEntered(Node other) => Swing(other, "kaimen");

    public void TriggerLeft(Node other) => Swing(other, "guanmen");

    private void Swing(Node other, string state)
    {
        if (other.Tag == CharacterTag)
        {
            Require<Animator>().Play(state);
        }
    }
}
