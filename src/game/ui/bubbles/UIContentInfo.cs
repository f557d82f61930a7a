using CinderMill.Game.Pages;

namespace CinderMill.Game.Ui;

/// <summary>The page that the bubbles of <see cref="ContentManager"/> live on.</summary>
public sealed class UIContentInfo : UIPage
{
    internal static UIContentInfo Shown => GetPage<UIContentInfo>() ?? ShowPage<UIContentInfo>();

    public override void Refresh()
    {
        base.Refresh();

        // Bubbles are part of the world, so everything else is drawn over them.
        Node.MoveToFirstSibling();
    }
}
