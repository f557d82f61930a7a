using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Startup;

/// <summary>
/// The loading page: asks for the time, fills its bar, loads the level and leaves when that is entered.
/// </summary>
public sealed class UILoading : UIPage
{
    private const float FirstHalfSeconds = 1.5f;
    private const float PollSeconds = 0.1f;
    private const float SecondHalfSeconds = 0.5f;

    public Label versionCodeText = null!;

    /// <summary>Never shown, since the level starts by itself. A template may leave it out.</summary>
    public Button? StartBtn;

    public Slider slider = null!;

    private bool isConnectTimeServer;

    public override void AwakeSelf()
    {
        versionCodeText.Text = "app ver : " + PravikNativeUtil.Instance?.getVersionCode();
        RegistMessage(LocalMessageType.CC_Time_Server_Connect, _ => isConnectTimeServer = true);
        RegistMessage(LocalMessageType.EnterSence, _ => Close(UIPageCloseWay.Destroy));
    }

    public override void Refresh()
    {
        // A dead time service must not keep the player out, so the page does not wait for it.
        isConnectTimeServer = true;
        StartBtn?.Node.Active = false;
        ShowSilderProgress();
        ServerTime.Instance.GetOnlineTime();
    }

    private static void LoadLevel() =>
        ABResourceManager.Instance.LoadScene(Place.Current.Bundle, true, Place.Current.SceneName, static () => { });

    private void ShowSilderProgress() =>
        AddTween(slider.ValueTo(0.5f, FirstHalfSeconds).OnComplete(() => StartRoutine(UpdateSilderValue())));

    private IEnumerable<Wait> UpdateSilderValue()
    {
        do
        {
            yield return Wait.Seconds(PollSeconds);
        }
        while (!isConnectTimeServer);

        AddTween(slider.ValueTo(1, SecondHalfSeconds).OnComplete(LoadLevel));
    }
}

/// <summary>A plain cover for loading, without a bar. Nothing opens it in play.</summary>
public sealed class UILoadingView : UIPage;
