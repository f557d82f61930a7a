namespace CinderMill.Game.Pages;

/// <summary>The five page layers, lowest first.</summary>
public enum UIPageType
{
    /// <summary>Bubbles and what else belongs to the factory view.</summary>
    Gradation1,

    /// <summary>The top bar and the pages of its tabs.</summary>
    Gradation2,

    /// <summary>Ordinary pages.</summary>
    Gradation3,

    /// <summary>Dialogs and effects.</summary>
    Gradation4,

    /// <summary>Toasts and the tutorial.</summary>
    Gradation5,
}

public enum UIPageCloseWay
{
    /// <summary>The page stays cached, and goes on hearing its messages.</summary>
    Hide,
    Destroy,
}
