using System.Buffers.Binary;
using SkiaSharp;
using Zoravel.Engine.Pictures;

namespace Zoravel.Testing;

/// <summary>
/// The game's icon as each desktop wants it, all drawn from data/art/app-icon.svg: a Windows .ico, a macOS .icns and a
/// PNG for Linux menus. The files are kept in src/Zoravel.Desktop/Packaging; the <c>icons</c> command writes them again.
/// </summary>
public static class AppIcons
{
    public const string WindowsFile = "Zoravel.ico";
    public const string AppleFile = "Zoravel.icns";
    public const string LinuxFile = "zoravel.png";

    /// <summary>The sizes that Windows asks for: small icons, the taskbar, Explorer's lists and its large view.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 256];

    /// <summary>The chunk types of an .icns and their sizes in pixels; the @2x types repeat a size for sharp screens.</summary>
    public static readonly (string Type, int Size)[] AppleChunks =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public const int LinuxSize = 256;

    public static string Folder => Path.Combine(Repository.Root, "src/Zoravel.Desktop/Packaging");

    private static string Source => Path.Combine(Repository.DataPath, "art/app-icon.svg");

    /// <summary>Each file's name and contents.</summary>
    public static IEnumerable<(string Name, byte[] Contents)> Files()
    {
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int size) => pngs.TryGetValue(size, out var png) ? png : pngs[size] = Render(size);

        yield return (WindowsFile, Ico(WindowsSizes.Select(size => (size, Png(size)))));
        yield return (AppleFile, Icns(AppleChunks.Select(chunk => (chunk.Type, Png(chunk.Size)))));
        yield return (LinuxFile, Png(LinuxSize));
    }

    private static byte[] Render(int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            new SvgPicture(Source).Paint(canvas, new SKSize(size, size));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon directory whose images are PNG files, which Windows has read since Vista.</summary>
    private static byte[] Ico(IEnumerable<(int Size, byte[] Png)> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)list.Count);
        var offset = 6 + 16 * list.Count;
        foreach (var (size, png) in list)
        {
            writer.Write((byte)(size % 256)); // 0 stands for 256
            writer.Write((byte)(size % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in list)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>An Apple icon family: a big-endian header, then one typed chunk a picture, each holding a PNG file.</summary>
    private static byte[] Icns(IEnumerable<(string Type, byte[] Png)> chunks)
    {
        var list = chunks.ToList();
        var file = new byte[8 + list.Sum(chunk => 8 + chunk.Png.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        var at = 8;
        foreach (var (type, png) in list)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;
    }
}
