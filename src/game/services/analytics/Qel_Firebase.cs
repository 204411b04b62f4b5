namespace Tumbelin.Game.Services;

/// <summary>Starts the analytics service, and keeps the remote configuration, which is fetched once a run.</summary>
public static class Qel_Firebase
{
    static State S => World.Local<State>();

    /// <summary>The analytics service's app object, to be released on quitting. Null while the service is off.</summary>
    public static IDisposable? app => S.app;

    public static bool IsFirebaseInit() => S.app is not null;

    /// <summary>The remote configuration has arrived, or will not.</summary>
    public static bool IsInitFinish() => S.isInitFinish;

    public static void Init() => GameServices.Current.Analytics.Connect(connected =>
    {
        if (connected is null)
        {
            S.isInitFinish = true;
            return;
        }

        S.app = connected;
        Qel_Log.Init();
        FetchRemote();
    });

    public static void InitMessaging() => GameServices.Current.Messaging.Subscribe();

    public static void FetchRemote()
    {
        var remote = GameServices.Current.RemoteConfig;
        remote.Fetch(isFetched =>
        {
            if (isFetched)
                remote.Activate(KeepRemoteValues);
            else
                S.isInitFinish = true;
        });
    }

    public static string getRemoteValueStr(string key) => S.remoteConfigs.GetValueOrDefault(key, "");

    /// <summary>-1 for an absent key, 0 for a value that is no integer.</summary>
    public static int getRemoteValueInt(string key) =>
        !S.remoteConfigs.TryGetValue(key, out string? text) ? -1 : int.TryParse(text, out int value) ? value : 0;

    public static bool getRemoteValueBool(string key) => bool.TryParse(getRemoteValueStr(key), out bool value) && value;

    public static void LogEvent(string name) => GameServices.Current.Analytics.LogEvent(name, []);

    public static void LogEvent(string name, Dictionary<string, string> parameters) =>
        GameServices.Current.Analytics.LogEvent(name, parameters.ToDictionary(pair => pair.Key, pair => (object)pair.Value));

    static void KeepRemoteValues(IReadOnlyDictionary<string, string> values)
    {
        S.remoteConfigs = new(values);
        S.isInitFinish = true;
    }

    sealed class State
    {
        public IDisposable? app;
        public Dictionary<string, string> remoteConfigs = [];
        public bool isInitFinish;
    }
}
