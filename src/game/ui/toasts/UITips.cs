namespace CinderMill.Game.Ui;

/// <summary>Toasts, and the standing line that asks the player to wait during the tutorial.</summary>
public sealed class UITips : UIPage
{
    public tipsItem lineTemplate = null!;

    private readonly Queue<tipsItem> cellList = new();
    private tipsItem? mItem;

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

    private void Block(tipsItem line) => cellList.Enqueue(line);
}
