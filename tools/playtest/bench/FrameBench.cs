using System.Diagnostics;

namespace Tumbelin.Playtest;

/// <summary>A whole frame of the busy shop, each followed by the same quads drawn by nothing but SDL.</summary>
static class FrameBench
{
    const int WarmUpFrames = 120;
    const int Frames = 600;

    public static void Measure(Display display, Figures figures)
    {
        using var game = BenchGame.InCompleteShop(display);
        game.WarmUp();

        var bareLoop = new BareLoop(display.Renderer);
        List<(double Whole, double Bare, double Quads, double Batches, double Cover)> frames = [];
        for (int i = 0; i < WarmUpFrames + Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            var list = display.Record(game.Session.World);
            display.Renderer.Draw(list);
            bareLoop.Finish();
            double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            double bare = bareLoop.Draw(list).TotalMilliseconds;
            if (i >= WarmUpFrames)
                frames.Add((whole, bare, list.Vertices.Length / 4, list.Batches.Length, Overdraw(list)));
        }

        figures.Add("frameOverBare", frames.Sum(frame => frame.Whole) / frames.Sum(frame => frame.Bare));
        figures.Add("frameMilliseconds", frames.Average(frame => frame.Whole),
            $"{frames.Average(frame => frame.Quads):0} quads in {frames.Average(frame => frame.Batches):0} batches "
            + $"cover the screen {frames.Average(frame => frame.Cover):0.0} times");
    }

    /// <summary>An estimate: each quad counts with the share of its bounds that is on screen.</summary>
    static double Overdraw(DrawList list)
    {
        var screen = new Rect(Vector2.Zero, list.ScreenSize);
        double covered = 0;
        for (var quad = list.Vertices; !quad.IsEmpty; quad = quad[4..])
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
