/*
 * Draws the sprites whose names match a pattern onto one PNG. LayOut gives each drawing a cell,
 * the pictures are rendered in parallel, and a single canvas then takes them one by one. Drawings,
 * cells and pictures are paired by position, so all three lists must keep the same order.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tumbelin.Content;

/// <summary>An artist's proof: sprites side by side at twice their size, each with its name, its bounds and its pivot.</summary>
static class ContactSheet
{
    const int UsualWidth = 1800;
    const int Gap = 14;
    const int CaptionHeight = 20;
    const int PivotArm = 5;

    public static void Write(string path, string[] sheets, string? namePattern)
    {
        // Two steps up from art/shop/cakes.svg lead to art. The first sheet settles this folder
        // for all the sheets.
        var library = new ArtLibrary(Path.GetFullPath(Path.Combine(sheets[0], "..", "..")));
        var drawings = sheets.SelectMany(library.ReadSheet)
            .Where(drawing => Regex.IsMatch(drawing.Name, namePattern ?? "")).ToList();
        // Without this check, Max over no cells would throw an error that Report does not catch.
        if (drawings.Count == 0)
            throw new ContentError(sheets[0], 1, "There is no sprite to show.");

        using var font = new SKFont(SKTypeface.Default, 13);
        var cells = LayOut(drawings, font);
        var pictures = drawings.AsParallel().AsOrdered().Select(drawing => drawing.Render()).ToList();
        using var proof = new SKBitmap(cells.Max(cell => cell.Right) + Gap, cells.Max(cell => cell.Bottom) + Gap);
        using var canvas = new SKCanvas(proof);
        using var ground = new SKPaint { Color = 0xFFF1E9DF };
        using var ink = new SKPaint { Color = 0xFF4A2638, IsAntialias = true };
        using var mark = new SKPaint { Color = 0xB00070FF };
        canvas.Clear(0xFFE2DAD2);
        foreach (var (drawing, cell, picture) in drawings.Zip(cells, pictures))
        {
            canvas.DrawText(drawing.Name, cell.Left, cell.Bottom - 5, SKTextAlign.Left, font, ink);
            canvas.DrawRect(cell.Left, cell.Top, drawing.Width, drawing.Height, ground);
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, cell.Left, cell.Top, SKSamplingOptions.Default);
            // Bounds has the pivot at its origin: with a Bounds.Left of -20 the cross stands 20
            // pixels right of the cell's edge.
            var (x, y) = (cell.Left - drawing.Bounds.Left, cell.Top - drawing.Bounds.Top);
            canvas.DrawLine(x - PivotArm, y, x + PivotArm, y, mark);
            canvas.DrawLine(x, y - PivotArm, x, y + PivotArm, mark);
        }

        Png.Write(proof, path);
    }

    static List<SKRectI> LayOut(List<Drawing> drawings, SKFont font)
    {
        List<SKRectI> cells = [];
        var (x, y) = (Gap, Gap);
        foreach (var drawing in drawings)
        {
            int width = Math.Max(drawing.Width, (int)font.MeasureText(drawing.Name));
            // A new row starts below the lowest cell so far, so rows cannot overlap. The first
            // cell is never moved, and a cell wider than UsualWidth has a row to itself and widens
            // the proof.
            if (cells.Count > 0 && x + width > UsualWidth)
                (x, y) = (Gap, cells.Max(cell => cell.Bottom) + Gap);
            cells.Add(SKRectI.Create(x, y, width, drawing.Height + CaptionHeight));
            x += width + Gap;
        }

        return cells;
    }
}
