/*
 * Builds tweens that animate one property of a component through a pair of delegates, one reading
 * it and one writing it. The start value is read when the tween first shows progress, not at the
 * call, so a change made in between becomes the start. Each tween ends without callbacks once its
 * component is destroyed.
 */
namespace CinderMill.Engine.Ui;

/// <summary>Tweens of widgets and cameras. Their target is the component.</summary>
public static class UiTweens
{
    public static Tween MoveTo(this Box box, Vector2 anchoredPosition, float seconds) =>
        Tween.Value(box, () => box.AnchoredPosition, value => box.AnchoredPosition = value, anchoredPosition, seconds);

    /// <summary>
    /// Rewrites one coordinate of the current position, so a tween on the other axis can run
    /// alongside.
    /// </summary>
    public static Tween MoveTo(this Box box, Axis axis, float coordinate, float seconds) =>
        Tween.Value(
            box,
            () => box.AnchoredPosition[(int)axis],
            value => box.AnchoredPosition = box.AnchoredPosition.WithElement((int)axis, value),
            coordinate,
            seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    /// <summary>
    /// Keeps the current red, green and blue, so only alpha is contested if a ColorTo runs too.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(
            graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, alpha, seconds);

    public static Tween FadeTo(this Fader fader, float alpha, float seconds) =>
        Tween.Value(fader, () => fader.Alpha, value => fader.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween ValueTo(this Slider slider, float target, float seconds) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, target, seconds);

    public static Tween SizeTo(this Camera camera, float size, float seconds) =>
        Tween.Value(camera, () => camera.Size, value => camera.Size = value, size, seconds);

    /// <summary>Sets the text and reveals it letter by letter; its lines do not move meanwhile.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        var letters = RichText.Strip(text).Length;
        (label.Text, label.LettersShown) = (text, 0);
        // With 10 letters, progress 0.55 shows 5. The end shows int.MaxValue, which lifts the
        // limit whatever the count was.
        return Tween.Progress(
            label, seconds, done => label.LettersShown = done < 1 ? (int)(done * letters) : int.MaxValue)
            .WithEase(Ease.Linear);
    }
}
