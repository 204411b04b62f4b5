/*
 * Messages go to the engine's log with their context node in brackets, and lines are drawn through
 * DebugLine. Part of the overloads have empty bodies, so adding an argument can silence a call:
 * LogFormat writes without a context but drops the text with one, and Assert(false) throws while
 * Assert(false, node) does nothing.
 */
using EngineLog = Tumbelin.Engine.Scene.Log;

namespace Tumbelin.Game.Foundation;

/// <summary>The game's log. A context names the node that a message is about.</summary>
public static class Debug
{
    public static bool isDebugBuild => World.Current.Host.IsDevelopment;

    public static void Log(object? message, Node? context = null) => EngineLog.Info(Describe(message, context));

    /// <summary>
    /// Throws a FormatException when the format names an argument that is not supplied.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => EngineLog.Info(string.Format(format, args));

    public static void LogWarning(object message, Node? context = null)
    {
        // Only warnings refuse null; Log and LogError write it as empty text.
        ArgumentNullException.ThrowIfNull(message);
        EngineLog.Warning(Describe(message, context));
    }

    public static void LogError(object? message, Node? context = null) => EngineLog.Error(Describe(message, context));

    /// <summary>
    /// The exception and its context are passed on separately, not joined by Describe.
    /// </summary>
    public static void LogException(Exception exception, Node? context = null) => EngineLog.Exception(exception, context);

    /// <param name="depthTest">Let the shop's furniture cover the line.</param>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0, bool depthTest = true) =>
        DebugLine.Show(start, end, color, duration, depthTest ? SortingLayer.FloorMarks : SortingLayer.Bubbles);

    /// <summary>
    /// The length of the direction counts: from (1, 0, 0) along (0, 2, 0) the line ends at (1, 2,
    /// 0).
    /// </summary>
    public static void DrawRay(Vector3 start, Vector3 direction, Color color, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + direction, color, duration, depthTest);

    /// <summary>
    /// Carries no build condition, so it also throws outside development builds.
    /// </summary>
    public static void Assert(bool condition)
    {
        if (!condition)
            throw new Exception("An assertion failed.");
    }

    // The channels below are muted.
    public static void WriteLine(object? message) { }

    public static void Assert(bool condition, Node? context) { }

    public static void AssertFormat(bool condition, string format, params object?[] args) { }

    public static void AssertFormat(bool condition, Node? context, string format, params object?[] args) { }

    public static void LogFormat(Node? context, string format, params object?[] args) { }

    public static void LogErrorFormat(string format, params object?[] args) { }

    public static void LogErrorFormat(Node? context, string format, params object?[] args) { }

    public static void LogWarningFormat(string format, params object?[] args) { }

    public static void LogWarningFormat(Node? context, string format, params object?[] args) { }

    static string Describe(object? message, Node? context) => context is null ? $"{message}" : $"{message} ({context})";
}
