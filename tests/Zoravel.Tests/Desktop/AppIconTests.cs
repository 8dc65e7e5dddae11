/*
 * Guards the icon files kept in the repository against the picture they are drawn from.
 * AppIcons.Files draws each file afresh; Images takes a Windows, Apple or plain PNG file apart
 * into labelled bitmaps, and AssertAlike compares kept and fresh ones pixel by pixel. A second
 * test checks the sizes and labels in the fresh files alone. Images reads the container formats by
 * hand, so its offsets must follow their byte layouts.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Zoravel.Testing;

namespace Zoravel.Tests.Desktop;

public sealed class AppIconTests
{
    /// <summary>
    /// The kept icon files are the picture as it is drawn now, at every size they name. Pixels may differ by a shade, as
    /// Skia's antialiasing differs a little between processors.
    /// </summary>
    [Fact]
    public void The_kept_icon_files_are_drawn_from_the_current_picture()
    {
        foreach (var (name, fresh) in AppIcons.Files())
        {
            var kept = File.ReadAllBytes(Path.Combine(AppIcons.Folder, name));
            var keptImages = Images(name, kept);
            var freshImages = Images(name, fresh);
            // The labels are compared first because Zip stops at the shorter list and would pass
            // over a missing image.
            Assert.Equal(freshImages.Select(image => image.Label), keptImages.Select(image => image.Label));
            foreach (var (k, f) in keptImages.Zip(freshImages))
                AssertAlike(name, k, f);
        }
    }

    [Fact]
    public void Each_file_holds_the_sizes_its_desktop_asks_for()
    {
        var files = AppIcons.Files().ToDictionary(file => file.Name, file => file.Contents);

        Assert.Equal(["16", "24", "32", "48", "256"], Images(AppIcons.WindowsFile, files[AppIcons.WindowsFile]).Select(image => image.Label));
        // The label comes from the file's directory and the width from the decoded picture, so
        // this catches an entry that misstates its image.
        Assert.All(Images(AppIcons.WindowsFile, files[AppIcons.WindowsFile]), image => Assert.Equal(int.Parse(image.Label), image.Bitmap.Width));

        var apple = Images(AppIcons.AppleFile, files[AppIcons.AppleFile]);
        // Some widths occur twice because the format has separate types for a size and for the
        // half size at double density.
        Assert.Equal(
            ["icp4 16", "ic11 32", "icp5 32", "ic12 64", "ic07 128", "ic13 256", "ic08 256", "ic14 512", "ic09 512", "ic10 1024"],
            apple.Select(image => $"{image.Label} {image.Bitmap.Width}"));

        var linux = Assert.Single(Images(AppIcons.LinuxFile, files[AppIcons.LinuxFile]));
        Assert.Equal((256, 256), (linux.Bitmap.Width, linux.Bitmap.Height));
        // The corners are clear and the middle is not: the picture is drawn, with its rounded edge.
        Assert.Equal(0, linux.Bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(255, linux.Bitmap.GetPixel(128, 128).Alpha);
    }

    private static void AssertAlike(string name, (string Label, SKBitmap Bitmap) kept, (string Label, SKBitmap Bitmap) fresh)
    {
        Assert.Equal((fresh.Bitmap.Width, fresh.Bitmap.Height), (kept.Bitmap.Width, kept.Bitmap.Height));
        // Holds the largest difference of any channel of any pixel, so one badly wrong pixel is
        // enough to fail.
        var worst = 0;
        for (var y = 0; y < kept.Bitmap.Height; y++)
            for (var x = 0; x < kept.Bitmap.Width; x++)
            {
                SKColor a = kept.Bitmap.GetPixel(x, y), b = fresh.Bitmap.GetPixel(x, y);
                // Subtracting bytes gives an int in C#, so a negative difference is kept and Abs
                // can be applied.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }

        Assert.True(worst <= 8, $"{name} at {kept.Label} differs by {worst} from the picture; run the icons command");
    }

    /// <summary>Reads the three formats back: the PNG images each file holds, with the label that each is kept under.</summary>
    private static List<(string Label, SKBitmap Bitmap)> Images(string name, byte[] file)
    {
        var images = new List<(string, SKBitmap)>();
        switch (Path.GetExtension(name))
        {
            case ".ico":
                // The header is two little-endian 16-bit numbers, 0 and then 1 for an icon,
                // followed by the image count at byte 4.
                Assert.Equal([0, 0, 1, 0], file[..4]);
                for (var i = 0; i < BitConverter.ToUInt16(file, 4); i++)
                {
                    // Entries of 16 bytes follow the 6-byte header, so the third starts at byte
                    // 38. Within an entry the image's length is at 8 and its offset, counted from
                    // the start of the file, at 12.
                    var entry = 6 + 16 * i;
                    var length = BitConverter.ToInt32(file, entry + 8);
                    var offset = BitConverter.ToInt32(file, entry + 12);
                    // The width has a single byte, which cannot hold 256, so the format writes 0
                    // for it.
                    var size = file[entry] == 0 ? 256 : file[entry];
                    images.Add((size.ToString(), Decode(file.AsSpan(offset, length))));
                }

                break;
            case ".icns":
                Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
                // This format is big-endian, and the length after the name counts the whole file,
                // header included.
                Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
                for (var at = 8; at < file.Length;)
                {
                    // A chunk's length includes its own 8 bytes of type and length: the picture is
                    // 8 shorter, while the step to the next chunk uses the full length.
                    var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
                    images.Add((Encoding.ASCII.GetString(file, at, 4), Decode(file.AsSpan(at + 8, length - 8))));
                    at += length;
                }

                break;
            default:
                // A plain PNG has no inner label, so the file name serves as one.
                images.Add((name, Decode(file)));
                break;
        }

        return images;
    }

    /// <summary>
    /// Skia returns null for data it cannot decode; throwing here stops the test at the bad image
    /// rather than at a later use of it.
    /// </summary>
    private static SKBitmap Decode(ReadOnlySpan<byte> png) =>
        SKBitmap.Decode(png.ToArray()) ?? throw new InvalidDataException("not a PNG");
}
