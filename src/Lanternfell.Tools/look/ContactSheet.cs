/*
 * Collects labelled bitmaps in rows and writes them as PNG pages. Add fills the last row, EndRow
 * lets a caller break it early, and Save deals the rows out to pages by height. The bitmaps are
 * drawn only then, so they must stay undisposed until Save is done.
 */
using SkiaSharp;

namespace Lanternfell.Tools;

/// <summary>Labelled pictures in rows, on as many pages as they need.</summary>
sealed class ContactSheet
{
    public const int Width = 1920;

    const int PageHeight = 1700;
    const int LabelHeight = 22;

    /// <summary>
    /// The last row is the open one, and the list is never empty, so rows[^1] needs no test.
    /// </summary>
    readonly List<List<(string Label, SKBitmap Picture)>> rows =
    [
        [],
    ];

    public bool IsEmpty => rows.All(row => row.Count == 0);

    public void Add(string label, SKBitmap picture)
    {
        // Six pictures 320 wide fill 1920 exactly and a seventh starts a new row. One wider than
        // the page gets a row to itself.
        if (rows[^1].Sum(cell => cell.Picture.Width) + picture.Width > Width)
            EndRow();
        rows[^1].Add((label, picture));
    }

    public void EndRow()
    {
        if (rows[^1].Count > 0)
            rows.Add([]);
    }

    /// <summary>Later pages get "-2", "-3" and so on after the name.</summary>
    public void Save(string file)
    {
        var left = new Queue<List<(string Label, SKBitmap Picture)>>(rows.Where(row => row.Count > 0));
        for (var page = 1; left.Count > 0; page++)
        {
            // The first row is taken untested, so that one taller than a page still gets out and
            // the loop ends. Rows of 320-high pictures take 342 each: four make 1368, and a fifth
            // would make 1710, so it waits for the next page.
            List<List<(string Label, SKBitmap Picture)>> taken = [left.Dequeue()];
            while (left.TryPeek(out var next) && taken.Sum(HeightOf) + HeightOf(next) <= PageHeight)
                taken.Add(left.Dequeue());
            using var bitmap = Draw(taken);
            Save(bitmap, page == 1 ? file : $"{Path.ChangeExtension(file, null)}-{page.ToText()}.png");
        }
    }

    public static void Save(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine(file);
    }

    static SKBitmap Draw(List<List<(string Label, SKBitmap Picture)>> page)
    {
        var bitmap = new SKBitmap(page.Max(row => row.Sum(cell => cell.Picture.Width)), page.Sum(HeightOf));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK KR"), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new(0x3A, 0x42, 0x60));
        foreach (var row in page)
        {
            var x = 0;
            foreach (var (label, picture) in row)
            {
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawText(label, x + 6, LabelHeight - 6, SKTextAlign.Left, font, ink);
                canvas.DrawImage(image, x, LabelHeight, SKSamplingOptions.Default);
                x += picture.Width;
            }
            // Moving the origin down lets each row be drawn as if it were at the top.
            canvas.Translate(0, HeightOf(row));
        }
        return bitmap;
    }

    static int HeightOf(List<(string Label, SKBitmap Picture)> row) =>
        LabelHeight + row.Max(cell => cell.Picture.Height);
}
