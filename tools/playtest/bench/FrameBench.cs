using System.Diagnostics;

namespace Tumbelin.Playtest;

/// <summary>
/// Runs of whole frames of the busy shop, back to back as a window shows them when drawing cannot keep up, each run followed by
/// the same quads drawn by nothing but SDL. A frame is then shown as the next is sent, so frames are timed a run at a time, up
/// to the picture of the last.
/// </summary>
static class FrameBench
{
    const int WarmUpFrames = 120;
    const int Runs = 30, FramesInRun = 20;

    public static void Measure(Display display, Figures figures)
    {
        using var game = BenchGame.InCompleteShop(display);
        game.WarmUp();
        if (game.Session.World.ResolutionScale != 1)
            throw new InvalidOperationException("The bare loop draws every pixel, so the game must too.");

        display.Renderer.WaitsForPicture = true;
        for (int i = 0; i < WarmUpFrames; i++)
            Play(game, display);
        display.Flip();

        var bareLoop = new BareLoop(display.Renderer);
        KeptFrame[] run = [.. Enumerable.Range(0, FramesInRun).Select(_ => new KeptFrame())];
        double whole = 0, bare = 0;
        double quads = 0, batches = 0, cover = 0;
        for (int i = 0; i < Runs; i++)
        {
            // Keeping a copy of each frame is timed with the game, against it.
            long start = Stopwatch.GetTimestamp();
            foreach (var frame in run)
                frame.Keep(Play(game, display), display.Renderer.FinestLevel);
            display.Flip();
            whole += Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            foreach (var frame in run)
            {
                bare += bareLoop.Draw(frame).TotalMilliseconds;
                (quads, batches, cover) = (quads + frame.Vertices.Length / 4, batches + frame.Batches.Length, cover + Overdraw(frame));
            }
        }

        display.Renderer.WaitsForPicture = false;
        const int Frames = Runs * FramesInRun;
        figures.Add("frameOverBare", whole / bare);
        figures.Add("frameMilliseconds", whole / Frames,
            $"{quads / Frames:0} quads in {batches / Frames:0} batches cover the screen {cover / Frames:0.0} times");
    }

    static DrawList Play(BenchGame game, Display display)
    {
        game.Step();
        return display.Show(game.Session.World);
    }

    /// <summary>An estimate: each quad counts with the share of its bounds that is on screen.</summary>
    static double Overdraw(KeptFrame frame)
    {
        var screen = new Rect(Vector2.Zero, frame.ScreenSize);
        double covered = 0;
        for (var quad = frame.Vertices; !quad.IsEmpty; quad = quad[4..])
        {
            var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
            var bounds = Shapes.Bounds([a, b, c, d]);
            float area = Math.Abs(Vector2.Cross(c - a, d - b)) / 2;
            covered += area * Area(bounds.Intersect(screen)) / Math.Max(Area(bounds), 1);
        }

        return covered / Area(screen);

        static float Area(Rect rect) => rect.Width * rect.Height;
    }
}
