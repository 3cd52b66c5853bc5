/*
 * Collects captioned images in order and draws them only in Save, filling rows from left to right.
 * The sheet owns its image copies until Dispose, so callers may dispose their bitmaps right after
 * Add.
 */
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Lays captioned pictures out in a grid and writes them as one PNG file.</summary>
public sealed class ContactSheet(int columns, int cellWidth, int cellHeight) : IDisposable
{
    const int CaptionHeight = 20;

    readonly List<(string Caption, SKImage? Image)> cells = [];

    /// <summary>Adds a copy of a picture; one that is too large for its cell is scaled down.</summary>
    public void Add(string caption, SKBitmap picture) => cells.Add((caption, SKImage.FromBitmap(picture)));

    public void EndRow()
    {
        // Pads with imageless cells, which Save skips; a row that is already full gets none.
        while (cells.Count % columns != 0)
            cells.Add(("", null));
    }

    public void Save(string file)
    {
        // Rounds up, so 9 cells in 8 columns take 2 rows; an empty sheet still gets one, as a
        // bitmap needs some height.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * cellWidth, rows * (cellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(new SKColor(0xE8, 0xDC, 0xC4));

        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not (var caption, { } image))
                continue;
            // Here x is the cell's centre and y its top: with 8 columns of 180 by 180 cells, cell
            // 9 gives 270 and 200.
            var (x, y) = ((i % columns + 0.5f) * cellWidth, i / columns * (cellHeight + CaptionHeight));
            var scale = Math.Min(1, Math.Min((cellWidth - 6f) / image.Width, (cellHeight - 2f) / image.Height));
            var (width, height) = (image.Width * scale, image.Height * scale);
            var area = SKRect.Create(x - width / 2, y + (cellHeight - height) / 2, width, height);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, x, y + cellHeight + 14, SKTextAlign.Center, font, ink);
        }
        sheet.SavePng(file);
    }

    public void Dispose() => cells.ForEach(cell => cell.Image?.Dispose());
}
