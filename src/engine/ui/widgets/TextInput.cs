/*
 * While interactable and selected, it adds typed characters to Text, then applies Backspace, and
 * rewrites Display in every step.
 */
namespace CinderMill.Engine.Ui;

/// <summary>A line that takes what is typed while it is the selected widget.</summary>
public sealed class TextInput : Widget
{
    public Label Display { get; set; } = null!;

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 24;

    protected override void Step()
    {
        var isEditing = Interactable && UiPointer.Selected == Node;
        if (isEditing && Input.Typed != "")
        {
            // Cut after joining: with 23 of 24 characters held, typing "abc" adds only "a".
            Text = string.Concat((Text + Input.Typed).Take(MaxLength));
        }

        if (isEditing && Input.KeyPressed(Key.Backspace) && Text != "")
        {
            Text = Text[..^1];
        }

        Display.Text = isEditing ? Text + "|" : Text;
    }
}
