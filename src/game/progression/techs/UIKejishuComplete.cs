/*
 * Shows which tech a finished research job has raised, how long it took and what the tech now
 * gives. Refresh reads these from the job and the tech's entity. The OK button closes the page and
 * opens the keys page with the job's earnings.
 */
using CinderMill.Game.Cards;
using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>Tells of a finished research and the keys it has earned. Its argument is the job.</summary>
public sealed class UIKejishuComplete : UIPage
{
    private const int LevelText = 100578;
    private const int ResearchedText = 100509;
    private const int TimeTakenText = 100504;

    public Label mTitleText = null!;
    public Label mTimeText = null!;
    public Label mDesText = null!;
    public Image mIcon = null!;
    public Button OKButton = null!;

    private CardWorkMsgItem Job => (CardWorkMsgItem)data!;

    public override void AwakeSelf() => OKButton.Clicked += () =>
    {
        // Counted again for display; KejishuData pays the keys when the job's end is announced.
        // Part minutes are dropped, so a job of 90 seconds gives 10 keys.
        var keys = KejishuData.KeysFor(Job);
        Close();
        TapPages.Show<UIGetSufferBook>(page => page.UIOPen(keys, false));
    };

    public override void Refresh()
    {
        base.Refresh();
        // The second number of the job's workdmsg is the tech's id. For an unknown id the labels
        // and icon stay as they were.
        if (DataModelManager.Model<KejishuData>().GetKejiEntity(Job.workdmsg.ToInts()[1]) is not { } tech)
        {
            return;
        }

        var title = Texts.Get(tech.GetKejishuInfo().LTitle);
        mTitleText.Text = $"<color=#EDAB46>{title} {Texts.Get(LevelText)}{tech.Lv}</color> {Texts.Get(ResearchedText)}";
        mTimeText.Text = Texts.Get(TimeTakenText) + TimeTools.SecToHMS((int)(Job.endTime - Job.startTime));
        mIcon.ShowPicture(Pictures.Techs, tech.Id);
        mDesText.Text = tech.Describe("<color=#83F65E>+{0}%</color>");
    }
}
