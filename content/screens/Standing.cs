using CinderMill.Game.Pages;

namespace CinderMill.Content.Screens;

/// <summary>What the pages that stay open over the factory have in common.</summary>
internal static class Standing
{
    public const float ButtonSize = 124;

    /// <summary>The gap between the side buttons and the edge of the window.</summary>
    public const float SideMargin = 34;

    /// <summary>Adds a page that neither the back key nor the home tab closes.</summary>
    public static T AddStandingPage<T>(this ContentSet content, Node root, UIPageType layer, T page)
        where T : UIPage
    {
        (page.type, page.IsClose, page.isPermanent) = (layer, false, true);
        content.AddPage(root.Add(page));
        return page;
    }

    /// <summary>A square button with an "Icon", and a "Caption" across its lower edge.</summary>
    public static Button AddSideButton(this Node parent, string name, At at, string icon, Skin skin)
    {
        var button = parent.AddButton(name, at, skin);
        button.Node.AddIcon("Icon", At.Centre(0, -8, 80, 80), icon);
        button.Node.AddLabel("Caption", At.Bottom(0, -16, 140, 44), TextStyle.Bold(32));
        return button;
    }

    public static Button Captioned(this Button button, ContentSet content, string english, string chinese)
    {
        button.Node.Child("Caption").Require<Label>().Says(content, english, chinese);
        return button;
    }
}
