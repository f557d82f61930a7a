namespace CinderMill.Game.Ui;

/// <summary>
/// Slides prompts into and out of a column of slots. The prompts and both holders of slots are siblings.
/// </summary>
/// <param name="footer">The prompt that grows downwards. It never slides sideways, and stays last.</param>
internal sealed class PromptColumn(Node entrances, Node slots, Node footer)
{
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.5f;
    private const float ReplaySeconds = 1;

    private readonly List<Node> shown = [];

    /// <summary>How far to the side of its slot a prompt starts.</summary>
    public float SlideWidth => Entrance(0).X - Slot(0).X;

    public bool Holds(Node prompt) => shown.Contains(prompt);

    public void Add(Node prompt)
    {
        if (Holds(prompt))
        {
            return;
        }

        var pushesFooter = Holds(footer);
        var index = pushesFooter ? shown.Count - 1 : shown.Count;
        shown.Insert(index, prompt);
        prompt.Active = true;
        if (prompt != footer)
        {
            SlideIn(index, InSeconds).WithDelay(pushesFooter ? InSeconds : 0);
        }

        if (Holds(footer))
        {
            Tween.KillAllOf(footer);
            footer.LocalPosition = Slot(shown.Count - 1);
        }
    }

    public void Remove(Node prompt)
    {
        var index = shown.IndexOf(prompt);
        if (index < 0)
        {
            return;
        }

        shown.RemoveAt(index);
        Slide(prompt, Entrance(index), OutSeconds).OnComplete(() => prompt.Active = false);

        // Timed on its own: the slide is cut short when the prompt is wanted again, and the gap must still close.
        DOVirtualHelper.DelayedCall(OutSeconds, () => CloseGap(index), false);
    }

    /// <summary>Brings the prompts in again, one after another.</summary>
    public void Replay()
    {
        for (var i = 0; i < shown.Count && shown[i] != footer; i++)
        {
            SlideIn(i, ReplaySeconds).WithDelay(i * ReplaySeconds);
        }
    }

    private static Tween Slide(Node prompt, Vector3 to, float seconds)
    {
        Tween.KillAllOf(prompt);
        return prompt.MoveLocalTo(to, seconds);
    }

    private Tween SlideIn(int index, float seconds)
    {
        shown[index].LocalPosition = Entrance(index);
        return Slide(shown[index], Slot(index), seconds);
    }

    private void CloseGap(int from)
    {
        for (var i = from; i < shown.Count; i++)
        {
            Slide(shown[i], Slot(i), OutSeconds);
        }
    }

    private Vector3 Entrance(int index) => entrances.LocalPosition + entrances.Children[index].LocalPosition;

    private Vector3 Slot(int index) => slots.LocalPosition + slots.Children[index].LocalPosition;
}
