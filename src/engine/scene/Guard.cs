namespace Tumbelin.Engine.Scene;

/// <summary>Runs game code for the engine: an exception is logged and ends that call, not the game.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        if (action is not null)
            Run(action, static action => action());
    }

    /// <summary>Passing the state keeps the lambda static, so the call allocates nothing.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
