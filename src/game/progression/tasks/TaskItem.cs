using CinderMill.Game.Economy;
using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>A row of the task page. Its button claims the reward, or leads to where the task is worked on.</summary>
public sealed class TaskItem : Component
{
    private const int ClaimText = 100425;
    private const int GoText = 100426;
    private const int PaysCoins = 1;
    private const int PaysDiamonds = 2;

    /// <summary>
    /// How long after a claim the row takes no tap: the next task slides into it, and the second tap of a double tap
    /// would act on that.
    /// </summary>
    private const float ClaimedSeconds = 1;

    public Button GetBtn = null!;
    public Label BtnText = null!;
    public Label MessageText = null!;
    public Label CountText = null!;
    public Slider slider = null!;
    public Image icon = null!;

    /// <summary>The pictures of the two kinds of reward.</summary>
    public Node Money = null!;
    public Node Dianomd = null!;
    public Label MoneyText = null!;

    /// <summary>The highlight of a task that can be claimed.</summary>
    public Node Background = null!;

    private bool isClaimable;
    private double claimedAt = double.MinValue;

    public TaskKind pos { get; internal set; }

    public Task_TaskItem? task_Task { get; private set; }

    /// <summary>Shows the task of this row's kind that is due, or hides the row.</summary>
    public void Open()
    {
        task_Task = NewTaskData.Due(pos);
        Node.Active = task_Task is not null;
        if (task_Task is null)
        {
            return;
        }

        var condition = new TaskCondition(task_Task);
        icon.ShowPicture(Pictures.Tasks, (int)pos);
        MessageText.Text = condition.Describe();
        CountText.Text = $"{condition.Current}/{condition.Target}";
        isClaimable = condition.IsMet;
        slider.Value = isClaimable ? 1 : (float)condition.Current / condition.Target;

        Money.Active = task_Task.Rewards_type == PaysCoins;
        Dianomd.Active = task_Task.Rewards_type == PaysDiamonds;
        MoneyText.Text = Money.Active ? MoneyManager.NumberToDispose(task_Task.Rewards) : task_Task.Rewards.Text();

        Background.Active = isClaimable;
        BtnText.Text = Texts.Get(isClaimable ? ClaimText : GoText);
        (isClaimable ? ButtonWay.LvBtn : (Action<Node>)ButtonWay.YellowBtn)(GetBtn.Node);
    }

    public void GetAward()
    {
        if (task_Task is not { } task || NewTaskData.GetTaskState(task) == TaskState.drawdown
            || Time.RealElapsed - claimedAt < ClaimedSeconds)
        {
            return;
        }

        if (!isClaimable)
        {
            new TaskGuidance(new TaskCondition(task), this).Lead();
            return;
        }

        claimedAt = Time.RealElapsed;
        NewTaskData.SetTaskState(task, TaskState.drawdown);
        Pay(task);
        NotificationCenter.Post(LocalMessageType.CC_Task_End, this, (int)pos);
        TrackingManager.Instance.TrackGameEvent(TrackActionName.AF_TaskFinish, new() { ["TaskID"] = task.Id.Text() });
        UIPage.GetPage<UITask>()!.TaskGetAward(pos);
    }

    protected override void Created() => GetBtn.Clicked += GetAward;

    private static void Pay(Task_TaskItem task)
    {
        if (task.Rewards_type == PaysCoins)
        {
            MoneyManager.Instance.SetMoney(task.Rewards);
            UIPage.ShowPage<UIEffect>().ShowEffect(UIEffectId.GetMoney);
        }
        else if (task.Rewards_type == PaysDiamonds)
        {
            MoneyManager.Instance.SetGems(GemUseScene.Add_RenWu, task.Rewards);
            RewardPages.ShowCurrencyView(CurrencyEnum.Diamond, task.Rewards, null);
        }
    }
}
