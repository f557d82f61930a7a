/*
 * Carries the English message of a missing display and its Chinese counterpart.
 */
namespace CinderMill.Desktop.Windowing;

public sealed class NoDisplayException() : Exception("Cinder Mill needs a display, and DISPLAY is not set.")
{
    public const string InChinese = "余烬工坊需要显示器，但 DISPLAY 没有设置。";
}
