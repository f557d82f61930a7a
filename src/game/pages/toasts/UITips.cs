namespace CinderMill.Game.Pages;

/// <summary>Toasts, and the standing line that asks the player to wait during the tutorial.</summary>
public sealed class UITips : UIPage
{
    public tipsItem lineTemplate = null!;

    private readonly Queue<tipsItem> cellList = new();
    private tipsItem? mItem;
    private tipsItem? warning;

    /// <summary>Shows the page and on it the toast of a text id.</summary>
    public static void Toast(int textId) => ShowPage<UITips>().ShowInfoTips(Texts.Get(textId));

    public void ShowInfoTips(string info)
    {
        Node.MoveToLastSibling();
        if (!cellList.TryDequeue(out var line))
        {
            line = lineTemplate.Instantiate(Node);
            line.block = Block;
        }

        line.ShowText(info);
    }

    public void ShowWaitForWork(string info)
    {
        mItem = lineTemplate.Instantiate(Node);
        mItem.ShowWaitWork(info);
    }

    public void HideWaitForWork()
    {
        mItem?.Node.Destroy();
        mItem = null;
    }

    /// <summary>A line that stays, above the toasts, until it is taken away: for trouble that lasts.</summary>
    public void ShowWarning(string info)
    {
        Node.MoveToLastSibling();
        warning ??= lineTemplate.Instantiate(Node);
        warning.ShowWarning(info);
    }

    public void HideWarning()
    {
        warning?.Node.Destroy();
        warning = null;
    }

    private void Block(tipsItem line) => cellList.Enqueue(line);
}
