/*
 * Plays a table row's frames over a target. Show loads the row and its sprites and draws the first
 * one; Step then calls ChangePhoto whenever the row's interval has passed. After the last round
 * ChangePhoto calls Hide, which drops the row and so stops Step, and leaves the bubble free for
 * ContentManager to hand out again.
 */
namespace CinderMill.Game.Ui;

/// <summary>An expression: a little animated face over a worker, which hides itself when it has played.</summary>
public sealed class BiaoqingContentInfo : ContentBase
{
    private const float Height = 1.2f;

    public Image ImageLeft = null!;

    private Sprite?[] frames = [];
    private Expression_Expression1? expression;
    private float sinceFrame;
    private int playCount;
    private int photoIndex;

    public override Vector3 AddOffset() => Vector3.UnitY * Height;

    /// <summary>The expression's id travels in <paramref name="duration"/>.</summary>
    public override void Show(Node target, float duration, float value)
    {
        base.Show(target, duration, 0);
        expression = LocalModelManager.Instance.Expression_Expression1.GetBeanById((int)duration);
        // A row without frames is turned away here, since ChangePhoto reads the first frame at
        // once.
        if (expression is not { Count: > 0 })
        {
            Log.MissingContent($"There is no expression {(int)duration}.");
            Hide();
            return;
        }

        (sinceFrame, playCount, photoIndex) = (0, 0, 0);
        frames = [.. Enumerable.Range(1, expression.Count).Select(frame => UIExpression.Frame(expression.Path, frame))];
        ChangePhoto(expression);
    }

    public override void Hide()
    {
        base.Hide();
        (expression, frames) = (null, []);
    }

    protected override void Step()
    {
        sinceFrame += Time.Delta;
        if (expression is not null && sinceFrame >= expression.Space)
        {
            sinceFrame = 0;
            ChangePhoto(expression);
        }
    }

    /// <summary>
    /// Draws first and counts afterwards. With 3 frames and 2 rounds it draws 1 2 3 1 2 3, which
    /// brings playCount to 2; the next call draws frame 1 once more and hides the bubble.
    /// </summary>
    private void ChangePhoto(Expression_Expression1 row)
    {
        ImageLeft.Sprite = frames[photoIndex];
        photoIndex++;
        if (playCount >= row.Times)
        {
            Hide();
        }
        else if (photoIndex >= row.Count)
        {
            playCount++;
            photoIndex = 0;
        }
    }
}
