namespace CinderMill.Game.Progression;

/// <summary>One of the two rewards on the player-level page.</summary>
public sealed class LevelRewardCell : Component
{
    public Button GetBtn = null!;
    public Label Count = null!;
    public Image Icon = null!;

    /// <summary>The mark of a claimed reward.</summary>
    public Node Mask = null!;

    public void Show(LevelReward reward, bool isReached)
    {
        Mask.Active = isReached && reward.IsClaimed;
        GetBtn.Node.Active = isReached && !reward.IsClaimed;
        Count.Node.Active = !Mask.Active;
        Count.Text = "+" + reward.Amount.Text();
        Icon.Node.Active = reward.Kind != AwardType.None;
        if (reward.Picture is { } picture)
        {
            Icon.ShowPicture(Pictures.Common, picture);
        }
    }
}
