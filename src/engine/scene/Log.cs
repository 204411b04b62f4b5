namespace Tumbelin.Engine.Scene;

/// <summary>The kind of a message in the log.</summary>
public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>One message in the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    /// <summary>Something went wrong that tests and the bot count as a failure.</summary>
    public bool IsFailure => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;

    public override string ToString() => $"{Level}: {Message}\n{StackTrace}".TrimEnd();
}

/// <summary>The current world's log, which the host keeps.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(new(LogLevel.Log, message));

    public static void Warning(string message) => World.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => World.Current.Write(new(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception, Node? context = null) =>
        World.Current.Write(new(LogLevel.Exception, exception.Message, $"{context}\n{exception}".TrimStart()));
}
