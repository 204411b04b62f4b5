using System.Globalization;
using System.Text;

namespace Tumbelin.Game.Services;

/// <summary>The game's event log. It is silent until analytics has started, and for testers and developers.</summary>
public static class Qel_Log
{
    /// <summary>Also the name under which the settings hold the revenue event's token.</summary>
    const string PurchaseEvent = "in_app_purchase";

    static State S => World.Local<State>();

    public static void Init() => S._isInit = true;

    /// <summary>Switches the log off for the rest of the run if the signed-in user is no real player.</summary>
    public static void CheckSkipID(string uid)
    {
        if (Debug.isDebugBuild || uid == GameServices.Current.Settings.TesterAccount)
            S._isInit = false;
    }

    /// <summary>Sends a game event, headed by the player's id and the shop's theme. The first shop sends none.</summary>
    public static void Log_FireBase(string name, Dictionary<string, string>? parameters)
    {
        if (!S._isInit || UserData.Instance.CurrentConcept == 0)
            return;

        var user = UserData.Instance;
        var all = new Dictionary<string, string>
        {
            ["UID"] = user.GetUserInstanceID() is { Length: > 0 } id ? id : "null",
            ["stage"] = user.StageConcept().ToString().ToLowerInvariant(),
        };
        foreach (var (key, value) in parameters ?? [])
            all.Add(key, value);
        Qel_Firebase.LogEvent(name, all);
    }

    /// <summary>Sends an event once per install, paired with the attribution token that the settings hold for it.</summary>
    public static void SimpleLog(string name) => SimpleLog(name, GameServices.Current.Settings.TokenFor(name));

    public static void SimpleLog(string name, string token)
    {
        if (!S._isInit || !UserData.Instance.SetSimpleLogData(name))
            return;

        Qel_Firebase.LogEvent(name);
        GameServices.Current.Attribution.Track(token);
    }

    public static void LogEvent_InAppEvent(string currency, string? id, string price)
    {
        if (!S._isInit)
            return;

        id ??= "";
        int purchases = UserData.Instance.AddLogCount(LogCountType.InAppPurchase);
        Log_FireBase("m_purchase_inapp", new() { ["idx"] = id });
        Qel_Firebase.LogEvent(PurchaseEvent, new() { ["type"] = "shop", ["idx"] = id, ["a_count"] = purchases.ToString() });

        var services = GameServices.Current;
        services.Attribution.TrackRevenue(services.Settings.TokenFor(PurchaseEvent), ParseInAppPrice(price), currency);
    }

    /// <summary>Reads a price by its digits and its first point, which counts only after a digit.</summary>
    public static double ParseInAppPrice(string priceText)
    {
        var kept = new StringBuilder();
        bool hadPoint = false;
        foreach (char letter in priceText)
        {
            if (char.IsAsciiDigit(letter) || (letter == '.' && !hadPoint && kept.Length > 0))
                kept.Append(letter);
            hadPoint |= letter == '.';
        }

        return double.TryParse(kept.ToString(), CultureInfo.InvariantCulture, out double price) ? price : 0;
    }

    sealed class State
    {
        public bool _isInit;
    }
}
