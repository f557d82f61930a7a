/*
 * Shows the line of a refused or stopped run in a bare X11 window, and blocks the caller until a
 * key press, a button release, a close request or the time limit ends it. Show opens the display,
 * chooses the words and paints the card into a bitmap; Run then creates the window and polls its
 * events. Whether that bitmap is null decides the path: with one, Draw copies its pixels, and
 * without one, Run loads a server font, Wrap breaks the line into rows and Draw writes them as
 * text.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using CinderMill.Desktop.Painting;
using CinderMill.Desktop.Startup;
using SkiaSharp;

namespace CinderMill.Desktop.Windowing;

/// <summary>
/// A window made with the X library alone, which every Linux desktop that can show the game has, and which draws without
/// OpenGL: the game's card, painted beforehand, or where the game's fonts cannot be read, the line in the X server's
/// own letters.
/// </summary>
internal static unsafe partial class XRefusalWindow
{
    private const string Library = "libX11.so.6";
    private const int Width = 520;
    private const int PlainHeight = 200;

    // Of the plain window, in the X server's built-in font.
    private const string PlainFont = "fixed";
    private const int Margin = 24;
    private const int LineHeight = 18;
    private const uint Paper = 0xFFF0D2;
    private const uint Ink = 0x33284A;
    private const uint Faint = 0x5A66A0;

    // From the X protocol.
    private const int KeyPress = 2;
    private const int ButtonRelease = 5;
    private const int Expose = 12;
    private const int ClientMessage = 33;
    private const nint KeyPressMask = 1 << 0;
    private const nint ButtonPressMask = 1 << 2;
    private const nint ButtonReleaseMask = 1 << 3;
    private const nint ExposureMask = 1 << 15;
    private const int ZPixmap = 2;
    private const int ReplaceMode = 0;
    private const int TrueColour = 4;
    /// <summary>
    /// Bits 4 and 5 mark the minimum and the maximum size in SizeHints as filled in; a window
    /// manager ignores fields whose bit is clear.
    /// </summary>
    private const nint FixedSize = (1 << 4) | (1 << 5);
    /// <summary>
    /// Where the data of a client message begins in a 64-bit process: type, serial, sent flag,
    /// display, window, message type and format take seven slots of 8 bytes, padding included.
    /// </summary>
    private const int ClientMessageData = 56;
    /// <summary>
    /// The full size of Xlib's event union with 64-bit longs, 24 of 8 bytes. XNextEvent writes a
    /// whole event whatever its kind, so a smaller buffer would be overrun.
    /// </summary>
    private const int EventBytes = 192;

    /// <summary>
    /// Bounds how late a click is noticed and how far the window can outstay its time, while
    /// keeping the wait from spinning.
    /// </summary>
    private static readonly TimeSpan PollGap = TimeSpan.FromMilliseconds(15);

    /// <summary>Shows nothing where no display is named, or none opens.</summary>
    public static void Show(string language, LaunchLine line, TimeSpan longest)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        // With a null name Xlib reads DISPLAY itself. It gives 0 if the server cannot be reached,
        // and then there is nothing to close.
        var display = XOpenDisplay(null);
        if (display == 0)
        {
            return;
        }

        // The bitmaps and the card are disposed at the end of this block, so they outlive Run,
        // which draws from their memory. The connection closes after them, even if the painting
        // throws.
        try
        {
            using var card = RefusalCard.FromContent();
            var words = RefusalWords.For(language, line, card);
            // Null without a card or on a visual that IsTrueColour turns down; the null carries on
            // through the copy into Run and selects the plain window there.
            using var picture = IsTrueColour(display) ? card?.Paint(Width, words.Title, words.Line, words.Hint) : null;
            // Blue, green, red, alpha in memory reads as 0xAARRGGBB in a little-endian word, which
            // fits the masks that IsTrueColour asks for.
            using var pixels = picture?.Copy(SKColorType.Bgra8888);
            Run(display, words, pixels, longest);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static void Run(nint display, RefusalWords words, SKBitmap? pixels, TimeSpan longest)
    {
        var screen = XDefaultScreen(display);
        // Loaded before Wrap, which measures with it. If the server lacks the font this is 0:
        // Measure then estimates, and the pen keeps its default font.
        var font = pixels is null ? XLoadQueryFont(display, PlainFont) : 0;
        var rows = pixels is null ? Wrap(words.Line, font) : [];
        // The card sets its own height. The plain window grows with its rows: four need 48 + 8 *
        // 18 = 192 and stay at 200, five need 48 + 9 * 18 = 210.
        var height = pixels?.Height ?? Math.Max(PlainHeight, (2 * Margin) + ((rows.Count + 4) * LineHeight));
        var window = XCreateSimpleWindow(
            display,
            XRootWindow(display, screen),
            (XDisplayWidth(display, screen) - Width) / 2,
            (XDisplayHeight(display, screen) - height) / 2,
            Width,
            (uint)height,
            0,
            0,
            Paper);
        Name(display, window, words.Title);
        // An atom is the server's number for a name; the 0 has it created if it does not exist
        // yet. The loop compares close requests with this number.
        var deleteWindow = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        // Having signed up for this protocol, the window gets a message when its close button is
        // used. Otherwise the window manager may cut the connection, and Xlib's default answer to
        // a lost connection is to end the process.
        XSetWMProtocols(display, window, &deleteWindow, 1);
        // Equal minimum and maximum ask the window manager for a fixed size. Draw relies on that,
        // as it lays everything out for Width and the height given here and no resize is handled.
        var size = new SizeHints
        {
            Flags = FixedSize,
            MinWidth = Width,
            MaxWidth = Width,
            MinHeight = height,
            MaxHeight = height,
        };
        XSetWMNormalHints(display, window, &size);
        // Chosen before the window is mapped, so that the first Expose, which triggers the first
        // drawing, is not missed. Client messages need no mask.
        XSelectInput(display, window, KeyPressMask | ButtonPressMask | ButtonReleaseMask | ExposureMask);
        var pen = XCreateGC(display, window, 0, 0);
        if (font != 0)
        {
            XSetFont(display, pen, ((FontStruct*)font)->Id);
        }

        XMapRaised(display, window);
        XFlush(display);
        var shownSince = Stopwatch.GetTimestamp();
        var eventBuffer = stackalloc byte[EventBytes];
        var isOver = false;
        // The limit is tested on each pass, so the window ends by itself even if no event ever
        // comes.
        while (!isOver && Stopwatch.GetElapsedTime(shownSince) < longest)
        {
            // XNextEvent blocks while the queue is empty, which would hold the loop past its
            // limit, so it is called only when an event is waiting.
            if (XPending(display) == 0)
            {
                Thread.Sleep(PollGap);
                continue;
            }

            XNextEvent(display, eventBuffer);
            // Each kind of X event starts with its type as an int, so this can be read before the
            // kind is known.
            switch (*(int*)eventBuffer)
            {
                // The server need not keep what was drawn, so the whole window is painted again
                // whenever a part of it is uncovered.
                case Expose:
                    Draw(display, window, pen, words, rows, height, pixels);
                    break;
                case KeyPress or ButtonRelease:
                    isOver = true;
                    break;
                case ClientMessage:
                    // The first data item names the protocol meant. Only the close request ends
                    // the loop; other client messages leave it running.
                    isOver = *(nuint*)(eventBuffer + ClientMessageData) == deleteWindow;
                    break;
            }
        }

        if (font != 0)
        {
            XFreeFont(display, font);
        }

        XFreeGC(display, pen);
        XDestroyWindow(display, window);
        XFlush(display);
    }

    // The server's default visual takes the card's pixels as they are only where it is true colour, as every
    // desktop's is; elsewhere the plain window serves.
    private static bool IsTrueColour(nint display)
    {
        // All the conditions must hold, because the pixels are sent without conversion. A 16-bit
        // screen fails on its depth, and one that has red and blue the other way round fails on
        // its masks.
        var screen = XDefaultScreen(display);
        var visual = (Visual*)XDefaultVisual(display, screen);
        return XDefaultDepth(display, screen) is 24 or 32 && visual->Class == TrueColour
            && visual->RedMask == 0xFF0000 && visual->GreenMask == 0xFF00 && visual->BlueMask == 0xFF;
    }

    private static void Draw(
        nint display, nuint window, nint pen, RefusalWords words, List<string> rows, int height, SKBitmap? pixels)
    {
        if (pixels is not null)
        {
            var screen = XDefaultScreen(display);
            // This only describes the bitmap's memory and copies nothing. Rows lie RowBytes apart
            // and are padded to 32 bits, which suits four bytes a pixel.
            var image = XCreateImage(
                display,
                XDefaultVisual(display, screen),
                (uint)XDefaultDepth(display, screen),
                ZPixmap,
                0,
                (byte*)pixels.GetPixels(),
                (uint)pixels.Width,
                (uint)pixels.Height,
                32,
                pixels.RowBytes);
            XPutImage(display, window, pen, image, 0, 0, 0, 0, (uint)pixels.Width, (uint)pixels.Height);

            // The pixels are the bitmap's, so only the image's own record is freed.
            XFree(image);
            XFlush(display);
            return;
        }

        // The background is filled first, so that a repaint does not draw over old letters.
        XSetForeground(display, pen, Paper);
        XFillRectangle(display, window, pen, 0, 0, Width, (uint)height);
        XSetForeground(display, pen, Ink);
        // Text takes baselines, not tops: the title sits at 24 + 18 = 42 and the first row at 24 +
        // 3 * 18 = 78, which leaves one line empty between them.
        Text(display, window, pen, words.Title, Margin + LineHeight);
        for (var i = 0; i < rows.Count; i++)
        {
            Text(display, window, pen, rows[i], Margin + ((i + 3) * LineHeight));
        }

        XSetForeground(display, pen, Faint);
        // Measured from the bottom edge. In a window grown to fit its rows, this falls two line
        // heights below the last of them.
        Text(display, window, pen, words.Hint, height - Margin);
        XFlush(display);
    }

    // Twice, a pixel apart, for letters that read at a glance.
    private static void Text(nint display, nuint window, nint pen, string text, int baseline)
    {
        var bytes = Latin1(text);
        fixed (byte* letters = bytes)
        {
            XDrawString(display, window, pen, Margin, baseline, letters, bytes.Length);
            XDrawString(display, window, pen, Margin + 1, baseline, letters, bytes.Length);
        }
    }

    /// <summary>
    /// Fills each row with as many words as fit into 520 - 48 = 472 pixels. Runs of spaces shrink
    /// to one, and a single word wider than that, such as a long path, keeps a row to itself and
    /// runs past the margin.
    /// </summary>
    private static List<string> Wrap(string text, nint font)
    {
        var rows = new List<string>();
        var current = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = current == "" ? word : $"{current} {word}";
            // The check for an empty row keeps a too wide first word from adding a blank row
            // before it.
            if (current != "" && Measure(longer, font) > Width - (2 * Margin))
            {
                rows.Add(current);
                longer = word;
            }

            current = longer;
        }

        // The last row is still pending when the words run out. An empty text therefore gives one
        // empty row, not none.
        rows.Add(current);
        return rows;
    }

    private static int Measure(string text, nint font)
    {
        var bytes = Latin1(text);
        fixed (byte* letters = bytes)
        {
            // Without a font, six pixels a letter is the estimate: 78 letters make 468 and fit
            // into a row, 79 make 474 and do not.
            return font == 0 ? bytes.Length * 6 : XTextWidth(font, letters, bytes.Length);
        }
    }

    // The server's core fonts know Latin-1, which the line mostly is; anything else is shown as a question mark.
    private static byte[] Latin1(string text) => Encoding.Latin1.GetBytes(text);

    /// <summary>The title, in UTF-8 for window managers and tools, and in the older property that every client reads.</summary>
    private static void Name(nint display, nuint window, string title)
    {
        // Marks the property's bytes as UTF-8, so a Chinese title survives here although the plain
        // window's text is cut down to Latin-1.
        var utf8 = XInternAtom(display, "UTF8_STRING", 0);
        var bytes = Encoding.UTF8.GetBytes(title);
        fixed (byte* name = bytes)
        {
            XChangeProperty(
                display, window, XInternAtom(display, "_NET_WM_NAME", 0), utf8, 8, ReplaceMode, name, bytes.Length);
            XChangeProperty(display, window, XInternAtom(display, "WM_NAME", 0), utf8, 8, ReplaceMode, name, bytes.Length);
        }

        // Tells the window manager to treat the window as a dialog. Xlib takes items of format 32
        // as C longs, 8 bytes each on 64-bit Linux, so the atom is passed as a whole nuint with a
        // count of 1.
        var dialog = XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", 0);
        XChangeProperty(
            display, window, XInternAtom(display, "_NET_WM_WINDOW_TYPE", 0), XInternAtom(display, "ATOM", 0), 32,
            ReplaceMode, (byte*)&dialog, 1);
    }

    /// <summary>
    /// Mirrors Xlib's XSizeHints field by field. Fields that Run leaves at zero still have to stay,
    /// since they hold the later ones at their offsets.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SizeHints
    {
        public nint Flags;
        public int X;
        public int Y;
        public int Width;
        public int Height;
        public int MinWidth;
        public int MinHeight;
        public int MaxWidth;
        public int MaxHeight;
        public int WidthStep;
        public int HeightStep;
        public int MinAspectX;
        public int MinAspectY;
        public int MaxAspectX;
        public int MaxAspectY;
        public int BaseWidth;
        public int BaseHeight;
        public int Gravity;
    }

    /// <summary>
    /// The leading part of Xlib's own record, up to the last mask. It is only read through a
    /// pointer that Xlib returns, so the fields after that can be left out, but those before it
    /// cannot.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint Extension;
        public nuint Id;
        public int Class;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
    }

    /// <summary>
    /// Only the start of Xlib's font record, enough to reach the id that XSetFont wants; the
    /// pointer itself goes to XTextWidth and XFreeFont.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FontStruct
    {
        public nint Extension;
        public nuint Id;
    }

    // Those calls that report nothing worth reading are declared void.
    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    /// <summary>
    /// Window, atom and font ids are C unsigned longs in Xlib, hence nuint here and below, while
    /// pointers are nint.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nuint XRootWindow(nint display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Library)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Library)]
    private static partial nint XDefaultVisual(nint display, int screen);

    [LibraryImport(Library)]
    private static partial int XDefaultDepth(nint display, int screen);

    [LibraryImport(Library)]
    private static partial nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour,
        nuint background);

    [LibraryImport(Library)]
    private static partial void XDestroyWindow(nint display, nuint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int count);

    [LibraryImport(Library)]
    private static partial void XSetWMProtocols(nint display, nuint window, nuint* protocols, int count);

    [LibraryImport(Library)]
    private static partial void XSetWMNormalHints(nint display, nuint window, SizeHints* hints);

    [LibraryImport(Library)]
    private static partial void XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Library)]
    private static partial void XMapRaised(nint display, nuint window);

    [LibraryImport(Library)]
    private static partial void XFlush(nint display);

    /// <summary>
    /// Also sends requests that are still buffered, so the polling loop needs no flush of its own.
    /// </summary>
    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial void XNextEvent(nint display, byte* xEvent);

    [LibraryImport(Library)]
    private static partial nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(Library)]
    private static partial void XFreeGC(nint display, nint pen);

    [LibraryImport(Library)]
    private static partial void XSetForeground(nint display, nint pen, nuint pixel);

    [LibraryImport(Library)]
    private static partial void XFillRectangle(nint display, nuint drawable, nint pen, int x, int y, uint width, uint height);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XLoadQueryFont(nint display, string name);

    [LibraryImport(Library)]
    private static partial void XFreeFont(nint display, nint font);

    [LibraryImport(Library)]
    private static partial void XSetFont(nint display, nint pen, nuint font);

    [LibraryImport(Library)]
    private static partial int XTextWidth(nint font, byte* text, int length);

    [LibraryImport(Library)]
    private static partial void XDrawString(nint display, nuint drawable, nint pen, int x, int y, byte* text, int length);

    /// <summary>
    /// The data stays the caller's and must remain valid until XPutImage has returned.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint XCreateImage(
        nint display, nint visual, uint depth, int format, int offset, byte* data, uint width, uint height, int pad,
        int rowBytes);

    [LibraryImport(Library)]
    private static partial void XPutImage(
        nint display, nuint drawable, nint pen, nint image, int fromX, int fromY, int toX, int toY, uint width,
        uint height);

    [LibraryImport(Library)]
    private static partial void XFree(nint data);
}
