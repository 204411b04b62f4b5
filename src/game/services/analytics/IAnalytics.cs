namespace Tumbelin.Game.Services;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Checks what the service depends on and answers with its app object, or with none when it cannot run.</summary>
    void Connect(Action<IDisposable?> done);

    /// <summary>A parameter's value is a text or a number.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
}
