namespace Tumbelin.Game.Services;

/// <summary>Signs the player in, first to the games account and with its code to the authentication service.</summary>
public sealed class Qel_GPGS
{
    const string NoUser = "-";

    AuthUser? user;
    Action? _loginCB;

    public static Qel_GPGS instance => World.Local<Qel_GPGS>();

    /// <summary>The id that keys the player's cloud save.</summary>
    public string UserId =>
        Debug.isDebugBuild ? GameServices.Current.Settings.DevelopmentUser
        : IsGPGS_Login() && user is not null ? user.Id
        : NoUser;

    /// <summary>The proof of <see cref="UserId"/>. It must never be logged.</summary>
    internal string? Token => user?.Token;

    static IGameAccount Account => GameServices.Current.GameAccount;
    static IAuthentication Auth => GameServices.Current.Authentication;

    public bool IsGPGS_Login() => Account.IsAuthenticated;

    public bool IsFirebaseLogin() => user is not null;

    public void InitGPGS()
    {
        Account.Activate();
        Login(null);
    }

    /// <summary>The callback runs when the attempt has ended, unless the games account refused the player.</summary>
    public void Login(Action? loginCB)
    {
        _loginCB = loginCB;
        Account.Authenticate(isAuthenticated =>
        {
            if (!Qel_Firebase.IsFirebaseInit())
                _loginCB?.Invoke();
            else if (isAuthenticated)
                SetFirebaseForGooglePlayGames();
        });
    }

    public void SetFirebaseForGooglePlayGames() => Auth.SignIn(Account.ServerAuthCode, signedIn =>
    {
        user = signedIn ?? user;
        if (user is not null)
            Qel_Log.CheckSkipID(user.Id);
        _loginCB?.Invoke();
    });

    public void SetFirebaseForGameCenter()
    {
        if (Debug.isDebugBuild)
            _loginCB?.Invoke();
    }

    public void LogOut()
    {
        user = null;
        Auth.SignOut();
        Account.SignOut();
    }

    /// <summary>Deletes the account and, only when that has worked, the saved game; then quits.</summary>
    public void DeleteID()
    {
        if (user is null)
            return;

        var scene = GameScene.Instance;
        scene.ShowSmallLoadingPopup();
        Auth.Delete(user, isDeleted =>
        {
            scene.KillSmallLoadingPopup();
            if (!isDeleted)
                return;

            GameServices.Current.Preferences.Wipe();
            LogOut();
            scene.KillApplication();
        });
    }
}
