namespace CinderMill.Kits.Ui;

/// <summary>A paper panel under a coloured header. Its contents go straight onto <see cref="Panel"/>.</summary>
public sealed record Frame(Node Panel, Label Title, Button Close)
{
    /// <summary>Where the room below the header begins.</summary>
    public const float Top = 154;

    public const float Margin = 30;
}

/// <summary>The roots of templates, and the frames that pages share.</summary>
public static class Pages
{
    /// <summary>
    /// Of the portrait column, in canvas units. The canvas itself is as wide as the window's shape allows.
    /// </summary>
    public const float Width = 1080;
    public const float Height = 1920;
    public const float SheetWidth = 1032;
    public const float DialogWidth = 900;

    private const float HeaderHeight = 136;

    /// <summary>The root of a page: it covers the whole window, and catches nothing by itself.</summary>
    public static Node Root(string name = "Page")
    {
        var root = new Node(name) { Layer = UiPointer.Layer };
        At.Fill().Place(root.Add<Box>());
        return root;
    }

    /// <summary>The root of a template of a fixed size, such as a list's row.</summary>
    public static Node Piece(string name, float width, float height)
    {
        var root = new Node(name) { Layer = UiPointer.Layer };
        root.Add<Box>().SizeDelta = new Vector2(width, height);
        return root;
    }

    /// <summary>Darkens all that lies below, and keeps the pointer from it.</summary>
    public static Image AddShade(this Node root, string name = "Shade")
    {
        var shade = root.AddColour(name, At.Fill(), Skin.Shade).Solid();
        shade.Node.FadesIn();
        return shade;
    }

    /// <summary>Hides the world behind a page that fills the screen.</summary>
    public static Image AddBackdrop(this Node root, Skin skin, string name = "Backdrop") =>
        root.AddImage(name, At.Fill(), Art.Gradient(skin.Top, skin.Lip)).Solid();

    /// <summary>A navy backdrop with faint icons on either side of the portrait column, for a wide window.</summary>
    public static void AddWallpaper(this Node root, params string[] icons)
    {
        const int Columns = 7;
        const int Rows = 8;
        const float Step = Height / Rows;
        const float Side = 124;

        var backdrop = root.AddBackdrop(Skin.Navy).Node;
        var shapes = Array.ConvertAll(icons, icon => Icons.Silhouette(icon, Side, Color.White));
        for (var column = 0; column < Columns; column++)
        {
            for (var row = column % 2; row <= Rows; row += 2)
            {
                var place = new Vector2(Width / 2 + (column + 0.6f) * Step, row * Step - Height / 2);
                var shape = shapes[(column + row / 2) % shapes.Length];
                Stamp(place, shape);
                Stamp(place with { X = -place.X }, shape);
            }
        }

        void Stamp(Vector2 place, Sprite shape) =>
            backdrop.AddImage("Pattern", At.Centre(place.X, place.Y, Side, Side), shape, Color.White with { A = 0.07f })
                .Node.LocalRotation = Rotations.Euler(0, 0, place.X < 0 ? 14 : -14);
    }

    /// <summary>A panel that slides up from the bottom and leaves the world above it in view.</summary>
    public static Frame AddSheet(this Node root, float height = 950, Skin? header = null, string name = "Panel")
    {
        var frame = root.AddFrame(name, At.Bottom(0, 24, SheetWidth, height), header ?? Skin.Orange);
        frame.Title.Alignment = new Vector2(0, 0.5f);
        At.Fill(52, 0, 140, 14).Place(frame.Title.Box);
        frame.Panel.SlidesIn();
        return frame;
    }

    /// <summary>A panel that pops up in the middle. Add a shade first.</summary>
    public static Frame AddDialog(
        this Node root, float height, Skin? header = null, float width = DialogWidth, string name = "Panel")
    {
        var frame = root.AddFrame(name, At.Size(width, height), header ?? Skin.Blue);
        frame.Panel.PopsIn();
        return frame;
    }

    /// <summary>The panel, with "Header/Title" and "Close".</summary>
    public static Frame AddFrame(this Node root, string name, At at, Skin header)
    {
        var panel = root.AddPlate(name, at, Plate.Sheet).Solid().Node;
        var top = panel.AddPlate("Header", At.Band(0, HeaderHeight), new Plate(header, 56, Outline: 7)).Node;
        var title = top.AddLabel("Title", At.Fill(136, 0, 136, 14), TextStyle.Bold(66));
        return new Frame(panel, title, panel.AddCloseButton("Close", At.TopRight(28, 16, 96, 96)));
    }
}
