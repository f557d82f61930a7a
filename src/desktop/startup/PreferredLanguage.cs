/*
 * Asks Windows or macOS for the user's language through native calls, and otherwise reads the
 * locale variables. A native answer of null falls through to the variables, and those fall back to
 * English, so Find always returns a tag. FromVariables takes its lookup as a parameter and so does
 * not depend on the real environment.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace CinderMill.Desktop.Startup;

/// <summary>The user's language, asked of the system directly: the game runs without culture data.</summary>
public static partial class PreferredLanguage
{
    private const string Fallback = "en";
    private const int LongestTag = 85;
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint Utf8Encoding = 0x08000100;

    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A tag such as "en-US" or "zh-CN".</summary>
    public static string Find() =>
        (OperatingSystem.IsWindows() ? OfWindows() : OperatingSystem.IsMacOS() ? OfMac() : null)
        ?? FromVariables(Environment.GetEnvironmentVariable);

    /// <summary>Reads the locale variables, whose values look like "zh_CN.UTF-8" or "de_DE@euro:en".</summary>
    public static string FromVariables(Func<string, string?> variable)
    {
        // The order of the list is the precedence, and an empty variable counts as unset.
        var locale = Variables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        // Cutting at the first separator turns "de_DE@euro:en" into "de_DE", and then "de-DE".
        // "C.UTF-8" becomes "C", which names no language and gives the fallback.
        var tag = locale.Split(':', '.', '@')[0].Replace('_', '-');
        return tag is "" or "C" or "POSIX" ? Fallback : tag;
    }

    private static string? OfWindows()
    {
        var name = new char[LongestTag];
        var length = LCIDToLocaleName(GetUserDefaultUILanguage(), name, name.Length, 0);
        // The length includes the closing zero: "en-US" returns 6, of which 5 characters are kept.
        // Zero means that the call failed.
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    private static string? OfMac()
    {
        var languages = CFLocaleCopyPreferredLanguages();
        var name = new byte[LongestTag];
        var isFound = CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, name.Length, Utf8Encoding) != 0;
        // A Copy function hands over ownership, so the array must be released. Its items are only
        // borrowed, which is why the text is copied into the buffer first.
        CFRelease(languages);
        // The buffer is longer than the tag, and the zeros after it would otherwise become part of
        // the text.
        return isFound ? Encoding.UTF8.GetString(name).TrimEnd('\0') : null;
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int LCIDToLocaleName(uint locale, [Out] char[] name, int capacity, uint flags);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static partial byte CFStringGetCString(nint text, [Out] byte[] buffer, nint capacity, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint value);
}
