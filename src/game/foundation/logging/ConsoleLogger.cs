/*
 * Log entries are appended to a label as coloured lines, and any level but error and warning adds
 * a second line naming it.
 */
namespace Tumbelin.Game.Foundation;

/// <summary>Shows the log on screen while it is enabled.</summary>
public sealed class ConsoleLogger : Component
{
    public required Label logText;

    /// <summary>
    /// Must stay paired with the removal in OnDisable, or re-enabling would show entries twice.
    /// </summary>
    protected override void OnEnable() => World.Current.Logged += Append;

    protected override void OnDisable() => World.Current.Logged -= Append;

    static string Line(string color, string text) => $"<color={color}>{text}</color>\n";

    void Append(LogEntry entry) => logText.Text += entry.Level switch
    {
        LogLevel.Error => Line("red", entry.Message),
        LogLevel.Warning => Line("yellow", entry.Message),
        _ => Line("black", entry.Message) + Line("black", $"Type: {entry.Level}"),
    };
}
