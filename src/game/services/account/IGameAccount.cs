namespace Tumbelin.Game.Services;

/// <summary>The device's games account, which vouches for the player to the <see cref="IAuthentication"/> service.</summary>
public interface IGameAccount
{
    bool IsAuthenticated { get; }

    /// <summary>The code that <see cref="IAuthentication.SignIn"/> takes.</summary>
    string ServerAuthCode { get; }

    /// <summary>Sets the platform up to issue a server code with each sign-in.</summary>
    void Activate();

    void Authenticate(Action<bool> done);
    void SignOut();
}
