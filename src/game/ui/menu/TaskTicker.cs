/*
 * Chooses the wording of the task button and scrolls it when it does not fit. TaskRefresh picks
 * the task and, if the line has changed, hands over to Restart, which measures the text and may
 * start a scroll. From then on ScrollOut and ComeRoundAgain call each other at the end of each
 * pass, until Restart kills the tween held in scroll.
 */
using CinderMill.Game.Progression;

namespace CinderMill.Game.Ui;

/// <summary>The line on the side menu's task button. One that is too long for its window scrolls through it.</summary>
public sealed class TaskTicker : Component
{
    private const int TaskDoneText = 100442;
    private const float FirstPassSeconds = 9;
    private const float PassSeconds = 10;
    private const float PauseSeconds = 0.1f;

    /// <summary>Its pivot is its left edge, which rests at the origin of its parent.</summary>
    public Label TaskMessage = null!;

    /// <summary>The window that clips the line.</summary>
    public Box TaskMesParet = null!;
    public Image TaskIcon = null!;

    /// <summary>The red dot.</summary>
    public Node hongdian = null!;

    private Task_TaskItem? shownTask;

    /// <summary>Tells whether the language has changed since.</summary>
    private string? shownWording;
    private Tween? scroll;

    private Node Line => TaskMessage.Node;

    public void TaskRefresh()
    {
        if (NewTaskData.GetUIMenu() is null)
        {
            Node.Active = false;
            return;
        }

        var heads = NewTaskData.ShownKinds.Select(NewTaskData.Due).OfType<Task_TaskItem>().ToList();
        var isOneDone = heads.Exists(task => NewTaskData.GetTaskState(task) == TaskState.perform);
        var described = isOneDone ? null : heads.FirstOrDefault() ?? NewTaskData.GetUIMenu();
        hongdian.Active = isOneDone;
        var wording = Texts.Get(described?.Description ?? TaskDoneText);
        // An unchanged line is left alone, or each refresh would throw the scroll back to its
        // start. No scroll at all means that the line fits; one that has stopped being active is
        // started again.
        if (described == shownTask && wording == shownWording && scroll is not { IsActive: false })
        {
            return;
        }

        (shownTask, shownWording) = (described, wording);
        TaskMessage.Text = described is null ? wording : new TaskCondition(described).Describe();
        if (described is null)
        {
            TaskIcon.Sprite = ABResourceManager.Instance.GetSprite(nameof(UIMenu), "icon_renwu");
        }

        Restart();
    }

    private void Restart()
    {
        scroll?.Kill();
        scroll = null;
        // The width must be set first, since the comparison and the scroll distance both read it.
        // A line of 300 in a window of 200 moves from 0 to -300, then comes in again from 200.
        TaskMessage.Box.Size = TaskMessage.Box.Size with { X = TaskMessage.PreferredWidth };
        Line.LocalPosition = Vector3.Zero;
        if (TaskMessage.Box.Size.X > TaskMesParet.Size.X)
        {
            ScrollOut(FirstPassSeconds);
        }
    }

    private Tween ScrollOut(float seconds) =>
        scroll = Line.MoveLocalTo(Axis.X, -TaskMessage.Box.Size.X, seconds)
            .WithEase(Ease.Linear)
            .InRealTime()
            .OnComplete(ComeRoundAgain);

    private void ComeRoundAgain()
    {
        Line.LocalPosition = new Vector3(TaskMesParet.Size.X, 0, 0);
        ScrollOut(PassSeconds).WithDelay(PauseSeconds);
    }
}
