using System.Globalization;

namespace CinderMill.Game.Foundation;

/// <summary>Numbers to and from text, the same on every device.</summary>
public static class StringEx
{
    public static string[] SplitRemoveEmpty(this string str, params char[] separator) =>
        str.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static long ToLong(this string text) => long.Parse(text, CultureInfo.InvariantCulture);

    public static float ToFloat(this string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The numbers of a list such as "4,5"; empty entries are skipped.</summary>
    public static int[] ToInts(this string list, char separator = ',') =>
        [.. list.SplitRemoveEmpty(separator).Select(ToInt)];

    public static string Text(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(this long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits by default, so that 0.15 x 100 reads 15.</summary>
    public static string Text(this float number, string format = "G7") =>
        number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Fills the placeholders of a text; floats get their seven digits.</summary>
    public static string With(this string format, params object?[] values) => string.Format(
        CultureInfo.InvariantCulture, format,
        [.. values.Select(value => value is float number ? number.Text() : value)]);
}
