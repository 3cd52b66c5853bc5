/*
 * Encodes a bitmap as PNG and writes it over any existing file, creating the missing directories
 * of its path first.
 */
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Writes bitmaps to disk.</summary>
public static class Bitmaps
{
    public static void SavePng(this SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
