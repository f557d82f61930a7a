namespace CinderMill.Game.Progression;

/// <summary>One offer on the suppliers' page.</summary>
public sealed class SupplierItem : Component
{
    /// <summary>The suppliers that have a look of their own. All others share the last one.</summary>
    private static readonly int[] Known = [30001, 30002, 30003];

    public Label CountText = null!;
    public Label TimeText = null!;
    public Image TimeIcon = null!;
    public Node Discount = null!;
    public Label DiscountText = null!;

    /// <summary>The four looks: a decoration, and a colour for <see cref="TimeIcon"/>.</summary>
    public List<Node> games = [];
    public List<Color> colors = [];
    public Button TureBtn = null!;

    /// <summary>The frame of the selected offer.</summary>
    public Node xuanzhong = null!;

    public SuppelierMessage message { get; private set; } = null!;

    public void Show(SuppelierMessage offer)
    {
        message = offer;
        CountText.Text = "+" + offer.number.Text();
        TimeText.Text = $"{offer.time / 60:00}:{offer.time % 60:00}";
        Discount.Active = offer.rebate;
        DiscountText.Text = $"-{(offer.Supplier.Rebate * 100).Text()}%";

        var look = Known.Contains(offer.Id) ? Array.IndexOf(Known, offer.Id) : Known.Length;
        TimeIcon.Color = colors[look];
        games.ForEach(decoration => decoration.Active = decoration == games[look]);
    }

    protected override void Created() =>
        TureBtn.Clicked += () => NotificationCenter.Post(LocalMessageType.SupplierClick, this, this);
}
