namespace CinderMill.Game.Pages;

/// <summary>The back-key stack: Escape closes the page shown last, and quits when none is left.</summary>
public sealed class UIContorller : MonoSingleton<UIContorller>
{
    private const float HomeNoticeSeconds = 0.5f;

    private readonly List<UIPage> openList = [];
    private bool isSendMessage;
    private float sendMessageTime;

    public static bool isHomeView() => UIPage.OpenPages.Count == 0;

    public void AddPage(UIPage uIPage)
    {
        if (uIPage.ISCloseWithEsc())
        {
            openList.Remove(uIPage);
            openList.Add(uIPage);
        }
    }

    public void CloseUIPage(UIPage uIPage) => openList.Remove(uIPage);

    public void RemoveLast()
    {
        var page = openList[^1];
        openList.RemoveAt(openList.Count - 1);
        page.OnReturnBack();
    }

    public void ClearAll() => openList.Clear();

    /// <summary>Announces that the player is back in the factory view, unless that was said a moment ago.</summary>
    public void SetPageCloseTips()
    {
        if (isSendMessage)
        {
            return;
        }

        isSendMessage = true;
        DebugTools.DreskLog("回到主界面");
        NotificationCenter.Post(LocalMessageType.BackToHome, this);
    }

    protected override void Step()
    {
        if (isSendMessage)
        {
            sendMessageTime += Time.Delta;
            if (sendMessageTime >= HomeNoticeSeconds)
            {
                (sendMessageTime, isSendMessage) = (0, false);
            }
        }

        // A guide that is leading counts on the pages it has opened.
        if (Input.KeyPressed(Key.Escape) && !Guides.IsLeading)
        {
            GoBack();
        }
    }

    private void GoBack()
    {
        NotificationCenter.Post(LocalMessageType.BackBtnReturn, this);
        if (openList.Count == 0)
        {
            App.Quit();
            return;
        }

        RemoveLast();
    }
}
