/*
 * The bodies are all empty, so nothing is written and no assertion throws. Arguments are still
 * evaluated by the caller, with their cost and side effects. Moving a call to Debug does not
 * always bring it back, since the warning and error format overloads are empty there too.
 */
namespace Tumbelin.Game.Foundation;

/// <summary>A muted twin of <see cref="Debug"/>, for messages that are switched off but worth keeping in the code.</summary>
public static class Logger
{
    public static void Log(object? message, Node? context = null) { }

    public static void LogFormat(string format, params object?[] args) { }

    public static void LogFormat(Node? context, string format, params object?[] args) { }

    /// <summary>
    /// Null is accepted here, but Debug.LogWarning throws on it.
    /// </summary>
    public static void LogWarning(object? message, Node? context = null) { }

    public static void LogWarningFormat(string format, params object?[] args) { }

    public static void LogWarningFormat(Node? context, string format, params object?[] args) { }

    public static void LogError(object? message, Node? context = null) { }

    public static void LogErrorFormat(string format, params object?[] args) { }

    public static void LogErrorFormat(Node? context, string format, params object?[] args) { }

    public static void LogException(Exception exception, Node? context = null) { }

    /// <summary>
    /// A false condition passes here; the same call on Debug throws if it gives no context.
    /// </summary>
    public static void Assert(bool condition, Node? context = null) { }

    public static void AssertFormat(bool condition, string format, params object?[] args) { }

    public static void AssertFormat(bool condition, Node? context, string format, params object?[] args) { }
}
