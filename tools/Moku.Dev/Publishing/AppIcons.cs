using System.Buffers.Binary;
using MokuWorks.Framework;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>The game's icon, drawn from its own art, in the forms that Windows, macOS and the Linux desktops read.</summary>
public static class AppIcons
{
    /// <summary>Where the Windows icon lies for the compiler, which puts it into the .exe.</summary>
    public const string WindowsIconPath = "src/Moku.Desktop/MokuWorks.ico";

    // The sizes that Windows picks from, for lists, the task bar, the desktop and large views.
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // The sizes that a macOS icon holds, as PNG, by their type in the file.
    static readonly (string Type, int Size)[] MacSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static Picture Art => MokuGame.Content.Require<Picture>("Texture/AppIcon");

    [Verb("icon", "", "Draws the Windows icon anew from the game's art, into " + WindowsIconPath + ".")]
    static int Draw(Arguments arguments)
    {
        arguments.Rest(atLeast: 0);
        string path = Path.Combine(Path.GetDirectoryName(MokuGame.Content.Folder)!, WindowsIconPath);
        File.WriteAllBytes(path, Windows(Art));
        Console.WriteLine(path);
        return 0;
    }

    public static byte[] Png(Picture picture, int size)
    {
        using var bitmap = picture.Rasterize(size, size, SKAlphaType.Unpremul);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// A Windows icon file: a directory of its images, then each image as PNG, which Windows has read at every size since Vista.
    /// </summary>
    public static byte[] Windows(Picture picture)
    {
        var images = WindowsSizes.Select(size => (Size: size, Png: Png(picture, size))).ToList();
        const int DirectorySize = 6, EntrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        int offset = DirectorySize + EntrySize * images.Count;
        foreach (var (size, png) in images)
        {
            // A size of 256 is written as 0. Planes and bits are given, so that no reader has to look inside the PNG.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon file: its type and length, then each size's type, length and PNG.</summary>
    public static byte[] Mac(Picture picture)
    {
        var entries = MacSizes.Select(each => (each.Type, Png: Png(picture, each.Size))).ToList();
        using var file = new MemoryStream();
        WriteMacHeader(file, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            WriteMacHeader(file, type, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    static void WriteMacHeader(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
