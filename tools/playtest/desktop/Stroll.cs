namespace Tumbelin.Playtest;

/// <summary>
/// Walks the cat left and right with the keys, and watches the screen. The camera follows the cat, so a view that slides
/// sideways shows from outside that the shop is there and can be played.
/// </summary>
sealed class Stroll : IDisposable
{
    const string ThereAndBack = "keydown Left sleep 0.4 keyup Left keydown Right sleep 0.4 keyup Right ";
    const int Laps = 150;

    // The rows that are watched lie within the window, in the middle of the screen.
    const int Rows = 16;
    const int RowGap = 40;
    const int RowLength = 480;
    const int LongestShift = 60;
    const int BytesPerPixel = 4;

    readonly VirtualDesktop desktop;
    readonly ChildProcess keys;
    byte[][] lastSeen;

    public Stroll(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        keys = desktop.Start(["xdotool", .. string.Concat(Enumerable.Repeat(ThereAndBack, Laps)).Trim().Split(' ')]);
        lastSeen = Look();
    }

    /// <summary>Which way most of the view has slid since the last call: -1, 1, or 0 if it has not.</summary>
    public int ViewShift()
    {
        var now = Look();
        int votes = lastSeen.Zip(now, ShiftOfRow).Sum(Math.Sign);
        lastSeen = now;
        return Math.Abs(votes) > Rows / 2 ? Math.Sign(votes) : 0;
    }

    public void Dispose()
    {
        keys.Dispose();
        desktop.Do("keyup Left keyup Right");
    }

    /// <summary>The shift that explains most of the change; 0 if none does.</summary>
    static int ShiftOfRow(byte[] before, byte[] now)
    {
        if (before.SequenceEqual(now))
            return 0;

        int best = Enumerable.Range(-LongestShift, 2 * LongestShift + 1).MinBy(Mismatch);
        return 2 * Mismatch(best) < Mismatch(0) ? best : 0;

        int Mismatch(int shift)
        {
            int sum = 0;
            for (int i = LongestShift * BytesPerPixel; i < now.Length - LongestShift * BytesPerPixel; i++)
                sum += Math.Abs(now[i + shift * BytesPerPixel] - before[i]);

            return sum;
        }
    }

    byte[][] Look()
    {
        const int Width = VirtualDesktop.Width, Height = VirtualDesktop.Height;
        using var screen = File.OpenHandle(desktop.ScreenFile, share: FileShare.ReadWrite);
        long firstPixel = RandomAccess.GetLength(screen) - Width * Height * BytesPerPixel;
        var rows = new byte[Rows][];
        for (int i = 0; i < Rows; i++)
        {
            int x = (Width - RowLength) / 2;
            int y = Height / 2 + (i - Rows / 2) * RowGap;
            rows[i] = new byte[RowLength * BytesPerPixel];
            RandomAccess.Read(screen, rows[i], firstPixel + (y * Width + x) * BytesPerPixel);
        }

        return rows;
    }
}
