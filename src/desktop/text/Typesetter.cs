/*
 * Turns a request for text into a laid-out ShapedText, and that into images for the draw list.
 * Measuring and drawing both go through Set, so equal requests share one layout. Draw picks a
 * scale, finds or adds an image for it and places that on the screen. EndFrame must follow each
 * frame, as both the choice of scale and the clearing of old texts count frames. The texts and
 * scales have no locks, so only WarmUp runs on another thread.
 */
namespace Tumbelin.Desktop;

/// <summary>Sets text with HarfBuzz and Skia, and keeps what was asked for lately. It needs no window.</summary>
public sealed class Typesetter(BuiltContent content) : ITypesetter
{
    const int KeptFrames = 5 * Time.StepsPerSecond;
    const int ImagesPerText = 6;
    const float SameScale = 0.004f;
    const float LongestImageSide = 4000;

    readonly FontLibrary fonts = new(content);
    readonly TextScales scales = new();
    readonly Dictionary<TextRequest, ShapedText> texts = [];
    long frame;

    public BuiltContent Content => content;

    /// <summary>Opens the fonts and runs the code once on another thread, so that no frame has to wait for either.</summary>
    public Task WarmUp() => Task.Run(() =>
    {
        // Outline, wrapping, shrinking, a colour tag and three scripts take the sample through
        // most of the text code. It bypasses Set, whose dictionary belongs to the drawing thread.
        var style = new TextStyle(20, Color.White) { Outline = Color.White, Wraps = true, ShrinksToFit = true };
        foreach (string language in (string[])["zh-CN", "zh-TW", "ja", "ko"])
        {
            var text = new ShapedText(new TextRequest("<color=red>Cat</color> แมว 猫", style, new Vector2(40), language), fonts);
            new TextImage(text, scale: 1).Paint().Dispose();
        }
    });

    public Vector2 Measure(in TextRequest request) => Set(request).Extent;

    /// <inheritdoc cref="TextLayout.FitsWhole"/>
    public bool FitsWhole(in TextRequest request) => Set(request).FitsWhole;

    /// <inheritdoc cref="TextLayout.BreaksBetweenCharacters"/>
    public bool BreaksBetweenCharacters(in TextRequest request) => Set(request).BreaksBetweenCharacters;

    /// <inheritdoc cref="ShapedText.FontSize"/>
    public float FontSize(in TextRequest request) => Set(request).FontSize;

    public void Draw(DrawList list, in TextRequest request, in Matrix3x2 toScreen, float opacity)
    {
        float scale = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        // Written as a negation so that NaN is turned away along with zero.
        if (string.IsNullOrEmpty(request.Text) || !(scale > 0))
            return;

        var text = Set(request);
        // Comes after Set, so a text outside the clip still counts as used and keeps its layout.
        if (!text.Bounds.Transformed(toScreen).Overlaps(list.Clip))
            return;

        var image = ImageOf(text, scales.Choose(scale, Canvas.PixelsPerUnitOn(list.ScreenSize)));
        var matrix = Matrix3x2.CreateScale(1 / image.Scale) * toScreen;
        // An upright image at its true size lands on whole pixels, which keeps its letters crisp.
        // M22 is near -1 because toScreen turns y over.
        if (Math.Abs(matrix.M11 - 1) < SameScale && Math.Abs(matrix.M22 + 1) < SameScale && Math.Abs(matrix.M12) < SameScale)
            matrix = new Matrix3x2(1, 0, 0, -1, MathF.Round(matrix.M31), MathF.Round(matrix.M32));
        list.AddRect(image, 0, image.Area, new Rect(Vector2.Zero, image.Size), matrix, Color.White.Faded(opacity));
    }

    /// <summary>
    /// Call after each drawn frame: it tells moving text from resting text, and forgets what is no longer shown.
    /// </summary>
    public void EndFrame()
    {
        scales.EndFrame();
        if (++frame % Time.StepsPerSecond != 0)
            return;

        foreach (var (request, text) in texts)
        {
            // Checked once every StepsPerSecond frames, so an unused text goes after more than
            // five and at most six times that many. Dictionary allows Remove inside this loop, but
            // not Add.
            if (frame - text.LastUsedFrame > KeptFrames)
                texts.Remove(request);
        }
    }

    static TextImage ImageOf(ShapedText text, float scale)
    {
        // Caps the longer side: bounds 2000 units wide asked for at scale 3 are painted at 2, and
        // Draw's matrix stretches the rest.
        scale = Math.Min(scale, LongestImageSide / Math.Max(text.Bounds.Width, text.Bounds.Height));
        foreach (var image in text.Images)
        {
            if (Math.Abs(scale / image.Scale - 1) < SameScale)
                return image;
        }

        // The image added first goes, even if it was used lately.
        if (text.Images.Count == ImagesPerText)
            text.Images.RemoveAt(0);
        text.Images.Add(new TextImage(text, scale));
        return text.Images[^1];
    }

    ShapedText Set(in TextRequest request)
    {
        if (!texts.TryGetValue(request, out var text))
            texts[request] = text = new ShapedText(request, fonts);
        text.LastUsedFrame = frame;
        return text;
    }
}
