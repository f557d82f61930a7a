/*
 * Lays out a product line as a row of items and slides from the product before to the new one.
 * Prodction_first picks the line and decides whether to show it, then ShowPro fills the row and
 * starts the slide. Once the slide is over, LateStep keeps the texts in step with the item that
 * the scroll view reports. Items up to the newest are shown as known, and later ones as question
 * marks.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>Presents a product that has been made for the first time, among the others of its line.</summary>
public sealed class UIProductShow : UIPage
{
    /// <summary>An item's width and the list's spacing together.</summary>
    public const float ItemStep = 275;

    private const int NewProductText = 101856;
    private const int ValueText = 101868;
    private const string Unknown = "? ? ?";
    private const float SlideSeconds = 0.5f;

    public Box Content = null!;
    public ScrollViewExtras extras = null!;
    public Label TitleText = null!;
    public Label MessageText = null!;
    public Label MoneyText = null!;
    public Button CloseBtn = null!;

    /// <summary>
    /// Items are reused between showings: the list grows to the longest line shown, and surplus
    /// items are hidden.
    /// </summary>
    private readonly List<ProductItem> productItems = [];
    private List<Price_info> line = [];
    private int newest;
    /// <summary>
    /// The index that the texts describe now, so that LateStep rewrites them only when it changes.
    /// </summary>
    private int described;
    private Tween? slide;

    public override void AwakeSelf() => CloseBtn.Clicked += () => Close();

    public void Prodction_first(int ProID)
    {
        var products = LocalModelManager.Instance.Price_info;
        if (products.GetBeanById(ProID) is not { Productionline: >= 1 and <= 3 } product)
        {
            return;
        }

        var siblings = products.GetAllBeans().FindAll(row => row.Productionline == product.Productionline);
        if (product.Productionline != 1 || siblings[0] != product)
        {
            ShowPro(siblings, siblings.IndexOf(product));
        }
    }

    /// <summary>Lays a line out and slides from the product before to the one at <paramref name="Pos"/>.</summary>
    public void ShowPro(List<Price_info> arr, int Pos)
    {
        (line, newest) = (arr, Pos);
        TitleText.Text = Texts.Get(NewProductText);
        FillItems();

        // The first product has none before it, so the slide starts and ends at 0. For position 3
        // it runs from -550 to -825.
        var previous = Math.Max(0, Pos - 1);
        Describe(previous);
        // An earlier slide that is still running would go on moving the same content.
        slide?.Kill();
        Content.AnchoredPosition = Content.AnchoredPosition with { X = -ItemStep * previous };
        slide = Content.MoveTo(Axis.X, -ItemStep * Pos, SlideSeconds);
    }

    protected override void LateStep()
    {
        // During the slide the texts stay on the previous product, and only afterwards do they
        // follow the scroll view.
        if (slide is { IsActive: false } && extras.tempIndex != described)
        {
            Describe(extras.tempIndex);
        }
    }

    private void FillItems()
    {
        while (productItems.Count < line.Count)
        {
            var template = ABResourceManager.Instance.GetGameObject(nameof(UIProductShow), nameof(ProductItem));
            productItems.Add(template.Instantiate(Content.Node).Require<ProductItem>());
        }

        foreach (var (index, item) in productItems.Index())
        {
            item.Node.Active = index < line.Count;
            if (item.Node.Active)
            {
                item.Show(line[index], isKnown: index <= newest);
            }
        }

        extras.Start1();
    }

    private void Describe(int index)
    {
        // Noted before the early return, so that an unknown product is not described again at
        // every step.
        described = index;
        if (index > newest)
        {
            MessageText.Text = MoneyText.Text = Unknown;
            return;
        }

        var product = line[index];
        MessageText.Text = Texts.Get(product.Languageid);
        MoneyText.Text = $"{Texts.Get(ValueText)}:${(product.Price * product.Count).Text()}";
    }
}
