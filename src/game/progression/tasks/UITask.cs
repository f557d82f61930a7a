using CinderMill.Game.Pages;

namespace CinderMill.Game.Progression;

/// <summary>The task page: a row for each kind of task, showing the one that is due.</summary>
public sealed class UITask : UIPage
{
    public const float RowStep = 222;
    public const float RowGap = 8;

    /// <summary>How far right of the middle of <see cref="Content"/> a row rests.</summary>
    public const float RowX = 14.75f;

    private const float OffstageX = 1000 + 2 * RowX;
    private const float SlideSeconds = 0.5f;
    private const float PanelRise = 1800;
    private const float DesignHeight = 1920;

    public Button CloseBtn = null!;

    /// <summary>The rows hang from the middle of its top edge.</summary>
    public Box Content = null!;

    /// <summary>The panel. Its origin is the middle of its bottom edge.</summary>
    public Node center = null!;

    private readonly Dictionary<TaskKind, TaskItem> rows = [];

    /// <summary>The rows that are shown, from the top.</summary>
    public List<TaskItem> Items { get; private set; } = [];

    /// <summary>The kinds that have a task left, those with one to claim first.</summary>
    public static List<TaskKind> Sort() =>
    [
        .. from kind in NewTaskData.ShownKinds
           let task = NewTaskData.Due(kind)
           where task is not null
           orderby NewTaskData.GetTaskState(task) != TaskState.perform
           select kind,
    ];

    public override void AwakeSelf()
    {
        CloseBtn.Clicked += () => Close();
        var template = ABResourceManager.Instance.GetGameObject(nameof(UITask), nameof(TaskItem));
        foreach (var kind in NewTaskData.ShownKinds)
        {
            rows[kind] = template.Instantiate(Content.Node).Require<TaskItem>();
            rows[kind].pos = kind;
        }
    }

    // The panel reaches the screen's very edge, so the page takes no safe area.
    public override void Refresh()
    {
        NewTaskData.InitData();
        Items = Sort().ConvertAll(kind => rows[kind]);
        Content.Size = Content.Size with { Y = Items.Count * RowStep - RowGap };
        Content.AnchoredPosition = Vector2.Zero;
        foreach (var row in rows.Values)
        {
            Tween.KillAllOf(row.Node);
            row.Node.LocalPosition = new Vector3(RowX, -RowStep * Items.IndexOf(row), 0);
            row.Open();
        }
    }

    /// <summary>Slides the panel up from below the screen.</summary>
    public void ShowTaskItem()
    {
        var height = UIRoot.Instance.canvas.Box.Size.Y;
        Tween.KillAllOf(center);
        center.LocalPosition = new Vector3(0, -height / 2 - PanelRise, 0);
        center.MoveLocalTo(Axis.Y, -height / 2, SlideSeconds)
            .WithEase(height > DesignHeight ? Ease.OutQuad : Ease.Linear);
    }

    /// <summary>Slides a claimed task out, and the next one of its kind in.</summary>
    public void TaskGetAward(TaskKind Pos)
    {
        // What leaves is a copy, which has no task and so can pay nothing.
        var row = rows[Pos];
        var leaving = row.Node.Instantiate(Content.Node);
        leaving.MoveLocalTo(Axis.X, -OffstageX, SlideSeconds).OnComplete(() =>
        {
            leaving.Destroy();
            Refresh();
        });

        row.Open();
        Tween.KillAllOf(row.Node);
        row.Node.LocalPosition = row.Node.LocalPosition with { X = OffstageX };
        row.Node.MoveLocalTo(Axis.X, RowX, SlideSeconds);
    }
}
