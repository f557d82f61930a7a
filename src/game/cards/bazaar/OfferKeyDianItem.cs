namespace CinderMill.Game.Cards;

/// <summary>A stage's dot (dian) on the bazaar's strip. It is blue while none of its three marks shows.</summary>
public sealed class OfferKeyDianItem : Component
{
    internal Node gray => field ??= Node.Child("gray");

    internal Node green => field ??= Node.Child("green");

    internal Node yellow => field ??= Node.Child("yellow");

    internal Label text => field ??= Node.Child("Text").Require<Label>();

    /// <summary>Grey when passed and green when next; the last stage of an area is always yellow.</summary>
    public void Show(int area, int stage, int next, int last)
    {
        Node.Active = stage <= last;
        text.Text = $"{area}-{stage}";
        yellow.Active = stage == last;
        gray.Active = stage < next && stage != last;
        green.Active = stage == next && stage != last;
    }
}
