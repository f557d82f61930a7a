/*
 * Fills the dialog by asking ProductionProgressData how a room's two milestones stand and handing
 * each answer to a UIAchievementItem, which draws it and handles its button.
 */
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The dialog with a room's two milestones.</summary>
public sealed class UIAchievement : UIPage
{
    public Button closeBtn = null!;
    public Label roomNameText = null!;
    public Image roomIcon = null!;
    public UIAchievementItem cell1 = null!;
    public UIAchievementItem cell2 = null!;

    public override void AwakeSelf() => closeBtn.Clicked += () => Close();

    public void OpenUIWithRoomID(ProductionModel model)
    {
        var milestones = DataModelManager.Model<ProductionProgressData>();
        // The room's row names the kind of each milestone, and a cell given NoMilestone hides
        // itself.
        cell1.InitData(milestones.GetRewardInfo(model.roomID, model.excelData.ActionType));
        cell2.InitData(milestones.GetRewardInfo(model.roomID, model.excelData.ActionType2));
        roomIcon.ShowPicture(Pictures.Common, model.roomID);
        roomNameText.Text = Texts.Get(model.itemTable.Name);
    }
}
