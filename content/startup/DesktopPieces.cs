/*
 * Registers what the desktop host looks up: the icon and two fonts under fixed keys, and the
 * purchase sheet as a node tree. Build gets the sheet from StoreSheet, which lays out one offer
 * per row of the product table. The icon and the Chinese name come from Products, the English name
 * from the table itself, so both must describe the same ids.
 */
namespace CinderMill.Content.Startup;

/// <summary>
/// What the desktop host shows by itself: the window's icon, the sheet of its stand-in store, and the fonts of the
/// window that tells why a launch was refused.
/// </summary>
public sealed class DesktopPieces : IContentModule
{
    /// <summary>
    /// Keyed by the id in the product table. StoreSheet indexes it directly, so a table row without
    /// an entry here throws KeyNotFoundException while the content is being built.
    /// </summary>
    private static readonly Dictionary<int, (string Icon, string Chinese)> Products = new()
    {
        [1] = ("noads", "免广告"),
        [2] = ("diamond", "一把钻石"),
        [3] = ("diamond", "一小袋钻石"),
        [4] = ("diamond", "一大袋钻石"),
        [5] = ("diamond", "一箱钻石"),
        [6] = ("diamond", "一车钻石"),
        [7] = ("diamond", "钻石宝库"),
        [8] = ("moneybag", "销售经理"),
    };

    /// <summary>Also the icon of the program's own files.</summary>
    public static Sprite WindowIcon() => Icons.Get("home");

    public void Build(ContentSet content)
    {
        content.Resources.Add("WindowIcon", WindowIcon());
        content.Resources.Add(StoreSheet(content));
        content.Resources.Add("RefusalTitleFont", Fonts.Display);
        content.Resources.Add("RefusalBodyFont", Fonts.Body);
    }

    /// <summary>Plain on purpose: it speaks for the store, not for the game.</summary>
    private static Node StoreSheet(ContentSet content)
    {
        var root = Pages.Piece("StoreSheet", Pages.Width, Pages.Height);
        root.Add<CanvasScaler>();
        root.Add<Canvas>();
        root.AddShade();

        var plate = Plate.Sheet with { Skin = Skin.White with { Lip = Skin.Grey.Top } };
        var panel = root.AddPlate("Panel", At.Bottom(0, 24, Pages.SheetWidth, 660), plate).Solid().Node.SlidesIn();
        panel.AddLabel("Title", At.Band(30, 80, margin: 56), TextStyle.OnPaper(54).Left())
            .Says(content, "Confirm purchase", "确认购买");

        var products = panel.AddBox("Products", (56, 136, 690, 180));
        foreach (var product in content.Tables.All<Product_Product>())
        {
            var (icon, chinese) = Products[product.Id];
            // The offers lie on top of one another, each filling the same box, so they start
            // hidden and are told apart by the store id that names them. The name label begins 210
            // in, past the tile of 180, which leaves it 480 of the box's 690.
            var offer = products.AddBox(product.Product_id_android, At.Fill()).Hidden();
            offer.AddPlate("Tile", At.Left(0, 0, 180, 180), Plate.Tile(Skin.Sky))
                .Node.AddIcon("Icon", At.Fill(26), icon);
            offer.AddLabel("Name", At.Fill(210, 0, 0, 0), TextStyle.OnPaper().Left())
                .Says(content, product.Info, chinese);
        }

        panel.AddLabel("Price", At.TopRight(56, 136, 210, 180), TextStyle.OnPaper(60).Right().In(Skin.Gain));
        panel.AddLabel("Note", At.Band(336, 110, margin: 56), TextStyle.Body(34).Left().In(Skin.Navy.Bottom))
            .Says(content, "This purchase is simulated. No money is charged.", "这是模拟购买，不会收取任何费用。");
        panel.AddButton("Cancel", At.BottomLeft(56, 56, 444, 124), Skin.Grey).Says(content, "Cancel", "取消");
        panel.AddButton("Confirm", At.BottomRight(56, 56, 444, 124)).Says(content, "Confirm", "确认");
        return root;
    }
}
