/*
 * Takes the generated .ico and .icns files apart byte by byte and compares what they hold with the
 * size lists in ProgramIcons. The first test follows the table of entries to each image; the
 * second walks from block to block. Both pass picture bytes to Decoded, which throws if they
 * cannot be read.
 */
using System.Buffers.Binary;
using System.Text;
using CinderMill.Content.Startup;
using SkiaSharp;

namespace CinderMill.Content.Tests;

/// <summary>The icon files are read by Explorer and Finder, which show a default icon for one they cannot read.</summary>
public class ProgramIconTests
{
    private static readonly Sprite Icon = DesktopPieces.WindowIcon();

    [Fact]
    public void Each_image_of_the_ico_is_where_its_entry_says_and_of_its_size()
    {
        var file = ProgramIcons.Ico(Icon);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        Assert.Equal(ProgramIcons.WindowsSizes.Length, count);

        // A 6-byte header and 16 bytes per entry precede the first image. From there end moves on
        // by each length, which proves that images neither overlap nor leave gaps.
        var end = 6 + (16 * count);
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + (16 * i), 16);
            var pixels = ProgramIcons.WindowsSizes[i];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // One byte cannot hold 256, so the format writes it as 0: 256 % 256 is 0, while 48
            // stays 48.
            Assert.Equal(pixels % 256, entry[0]);
            Assert.Equal(end, offset);
            end += length;

            var image = file.AsSpan(offset, length);
            if (image[1..4].SequenceEqual("PNG"u8))
            {
                Assert.Equal(pixels, Decoded(image.ToArray()).Width);
                continue;
            }

            // A bitmap counts its colours and its mask as two images, one above the other.
            Assert.Equal(pixels, BinaryPrimitives.ReadInt32LittleEndian(image[4..]));
            Assert.Equal(2 * pixels, BinaryPrimitives.ReadInt32LittleEndian(image[8..]));
            // For 16 pixels: 40 bytes of header, 16 * 16 * 4 = 1024 of colour, and a mask of one
            // bit a pixel with rows filled up to 4 bytes, 4 * 16 = 64; 1128 in all.
            Assert.Equal(40 + (pixels * pixels * 4) + ((pixels + 31) / 32 * 4 * pixels), length);
            Assert.Contains(image[40..].ToArray().Chunk(4), pixel => pixel[3] == 255);
        }

        Assert.Equal(file.Length, end);
    }

    [Fact]
    public void Each_image_of_the_icns_is_a_picture_of_the_size_that_its_type_stands_for()
    {
        var file = ProgramIcons.Icns(Icon);
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var found = new List<(string, int)>();
        // Blocks start after the 8-byte file header, and a block's length counts its own 8 bytes
        // of type and length.
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = Decoded(file[(at + 8)..(at + length)]);
            Assert.Equal(picture.Width, picture.Height);
            found.Add((Encoding.ASCII.GetString(file, at, 4), picture.Width));
            at += length;
        }

        Assert.Equal(ProgramIcons.MacSizes, found);
    }

    private static SKBitmap Decoded(byte[] png) => SKBitmap.Decode(png) ?? throw new InvalidDataException("No PNG.");
}
