using CinderMill.Game.Pages;

namespace CinderMill.Content.Ui;

/// <summary>The screen effect of a payout: coins burst from the middle and fly up into the top bar.</summary>
public sealed class CoinShower : IContentModule
{
    private const int Coins = 14;
    private const float BurstSeconds = 0.3f;
    private const float FlightSeconds = 0.45f;
    private const float Stagger = 0.03f;

    /// <summary>
    /// Turning by this from one coin to the next spreads them evenly, as it does a sunflower's seeds.
    /// </summary>
    private const float GoldenAngle = 2.4f;

    private static readonly Vector3 MoneyCounter = new(-180, 880, 0);

    public void Build(ContentSet content)
    {
        var root = Pages.Root();

        // Pinned to the right edge like the counter, so that the coins find it in a wide window too.
        var shower = root.AddBox("Coins", At.TopRight(Pages.Width / 2, Pages.Height / 2, 0, 0)).Hidden();
        var clip = new ClipBuilder();
        for (var i = 0; i < Coins; i++)
        {
            var coin = shower.AddIcon($"Coin{i}", At.Size(88), "coin").Node;
            coin.LocalScale = Vector3.Zero;
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var rest = new Vector3(cos, sin, 0) * 62 * MathF.Sqrt(i + 1);
            var leaves = BurstSeconds + 0.08f + i * Stagger;
            var lands = leaves + FlightSeconds;
            clip.Move(coin.Name, 0, Vector3.Zero).Move(coin.Name, BurstSeconds, rest, Ease.OutBack)
                .Move(coin.Name, leaves, rest).Move(coin.Name, lands, MoneyCounter, Ease.InQuad)
                .Scale(coin.Name, 0, 0.2f).Scale(coin.Name, BurstSeconds, 1, Ease.OutBack)
                .Scale(coin.Name, lands, 0.75f).Scale(coin.Name, lands + 0.06f, 0);
        }

        // A tip that opens at a payout holds the factory still, and the coins must not hang in the air behind it.
        shower.Loop(clip).InRealTime = true;
        content.AddPage(root.Add(new UIEffect
        {
            type = UIPageType.Gradation5,
            IsClose = false,
            isPermanent = true,
            effects = [new() { id = UIEffectId.GetMoney, template = shower, duration = clip.End }],
        }));
    }
}
