using SkiaSharp;

namespace Tumbelin.Playtest;

/// <summary>A game played for one picture. It goes on after an error, because the picture may show what is wrong.</summary>
sealed class Studio : ScriptedGame
{
    const int StripColumns = 6;
    const int StripRows = 2;

    static readonly Vector2 StripFrame = new(320, 400);

    readonly Display display;
    readonly Language language;
    SKBitmap? strip;

    public Studio(Display display, Language language, Vector2 screenSize)
        : base(new() { Preferences = new MemoryPreferenceStore() })
    {
        (this.display, this.language, ScreenSize) = (display, language, screenSize);
        Host.Services = Host.Services with { Typesetter = display.Typesetter, Log = Note };
    }

    public HashSet<string> Complaints { get; } = [];

    public override void Start()
    {
        base.Start();
        User.userSettingData.SetLanguage(language);
    }

    /// <summary>Goes to a complete shop, and lets it fill with guests.</summary>
    public void VisitBusy(int stage = 1)
    {
        Visit(stage);
        CompleteShop();
        RunUndisturbed(seconds: 75);
    }

    /// <summary>Takes the camera off the player.</summary>
    public void LookAt(Vector2 point, float size)
    {
        CameraManager.Instance.KillCameraEvent();
        CameraManager.Instance.Enabled = false;
        CameraManager.Instance.JumpTo(point);
        Camera.Main.Size = size;
    }

    /// <summary>Makes the picture a strip of close-ups that follow a point, <paramref name="seconds"/> apart.</summary>
    /// <param name="height">Of the view, in world units.</param>
    public void Film(Func<Vector2> subject, float height, float seconds)
    {
        // Frames are cut from a large screen, so that what floats over the shop is drawn as in play.
        var screen = Canvas.ReferenceSize;
        Session.World.ScreenSize = screen;
        var cut = Rect.Around(Vector2.Round(screen / 2), StripFrame);
        UIManager.Instance.Node.Opacity = 0;
        strip = new SKBitmap((int)StripFrame.X * StripColumns, (int)StripFrame.Y * StripRows);
        using var canvas = new SKCanvas(strip);
        for (int i = 0; i < StripColumns * StripRows; i++)
        {
            LookAt(subject(), height / 2 * screen.Y / StripFrame.Y);
            using var frame = display.Capture(Session.World);
            using var image = SKImage.FromBitmap(frame);
            var place = Rect.Around(StripFrame * new Vector2(i % StripColumns + 0.5f, i / StripColumns + 0.5f), StripFrame);
            canvas.DrawImage(image, Inset(cut), Inset(place), SKSamplingOptions.Default);
            Run(seconds);
        }

        static SKRect Inset(Rect rect) => new(rect.Min.X + 1, rect.Min.Y + 1, rect.Max.X - 1, rect.Max.Y - 1);
    }

    /// <summary>The strip if one was filmed, and otherwise the screen as it is.</summary>
    public SKBitmap Develop() => strip ?? display.Capture(Session.World);

    void Note(LogEntry entry)
    {
        if (entry.IsFailure)
            Complaints.Add(entry.ToString());
    }
}
