/*
 * Fills one bonus line from a type and a value: the matching picture, a title and the formatted
 * amount.
 */
namespace CinderMill.Game.Progression;

/// <summary>One bonus on the player-level page.</summary>
public sealed class LevelItem : Component
{
    private static readonly int[] TitleTexts = [101175, 101176, 101177, 101178, 101179, 101180, 101181];

    /// <summary>Holds a picture for each <see cref="ZhujueType"/>, in order.</summary>
    public Node Icon = null!;
    public Label Title = null!;
    public Label Message = null!;

    public void Show(int Type, float count)
    {
        Node.Active = true;
        foreach (var (index, picture) in Icon.Children.Index())
        {
            // Types count from 1 and children from 0, so type 3 lights child 2.
            picture.Active = index + 1 == Type;
        }

        // An undefined type such as 0 would index outside TitleTexts, so the title then stays as
        // it was.
        if (Enum.IsDefined((ZhujueType)Type))
        {
            Title.Text = Texts.Get(TitleTexts[Type - 1]);
        }

        // Builders show as a plain count, the others as a share: 0.5 becomes +50%.
        Message.Text = (ZhujueType)Type == ZhujueType.Jianzhugongren ? "+" + count.Text() : $"+{(count * 100).Text()}%";
    }
}
