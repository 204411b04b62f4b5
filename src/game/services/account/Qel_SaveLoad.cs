using System.Globalization;

namespace Tumbelin.Game.Services;

/// <summary>Sends the whole player record to the cloud and fetches it back. Each request answers its own caller.</summary>
public sealed partial class Qel_SaveLoad : Component
{
    public const string SavePath = "/SaveUserData";
    public const string LoadPath = "/LoadUserData";

    /// <summary>Misspelt, and must stay so: it is what the cloud host is sent by every client.</summary>
    const string ContentType = "aaplication/json";

    public static Qel_SaveLoad Instance =>
        WorldLocal<Qel_SaveLoad>.Value ??= World.Current.Root.AddChild("SaveDataManager").Add(new Qel_SaveLoad());

    static Qel_GPGS Account => Qel_GPGS.instance;

    public static void Init() => _ = Instance;

    /// <summary>An empty record is not sent, and gets no answer.</summary>
    public void Send_SaveData(string? saveData, Action<Result_SaveLoadData>? callback)
    {
        if (string.IsNullOrEmpty(saveData))
            return;

        string date = TimeHelper.GetCurrentDateTime().ToString(CultureInfo.InvariantCulture);
        Send(ToJson(new SendSaveData(Account.UserId, date, saveData)), SavePath, date, callback);
    }

    public void Send_LoadData(Action<Result_SaveLoadData>? callback) =>
        Send(ToJson(new SendLoadData(Account.UserId)), LoadPath, "", callback);

    /// <summary>Posts to a path of the cloud host. Only an answer whose result is 1 counts as a success.</summary>
    public IEnumerator<Wait> PostJson(string jsonSendData, string serverURL, Action<string> OnSuccess, Action OnFail)
    {
        var answer = GameServices.Current.Cloud.Post(new()
        {
            Path = serverURL,
            Body = jsonSendData,
            ContentType = ContentType,
            Token = Account.Token,
        });
        yield return Wait.Until(() => answer.IsCompleted);

        if (answer.Result is { } text && ResultData.Parse(text) is { result: (int)Result.Success })
            OnSuccess(text);
        else
            OnFail();
    }

    void Send(string body, string path, string date, Action<Result_SaveLoadData>? callback)
    {
        if (CheckSignIn())
            StartRoutine(PostJson(body, path, text => callback?.Invoke(new(Result.Success, text, date)), Fail));
        else
            Fail();

        void Fail() => callback?.Invoke(new(Result.Failed));
    }

    /// <summary>When only the games account has lapsed, a sign-in starts so that the player's next try can work.</summary>
    static bool CheckSignIn()
    {
        if (Debug.isDebugBuild)
            return true;
        if (!Account.IsFirebaseLogin())
            return false;
        if (Account.IsGPGS_Login())
            return true;

        Account.Login(null);
        return false;
    }
}
