namespace Tumbelin.Game.Services;

/// <summary>
/// A signed-in user and the secret that proves it to the cloud. No record, so that printing one shows no token.
/// </summary>
public sealed class AuthUser(string id, string token)
{
    public string Id => id;
    public string Token => token;
}

/// <summary>The service whose user ids key the cloud saves.</summary>
public interface IAuthentication
{
    /// <summary>Answers with the user, or with none when the sign-in failed or was cancelled.</summary>
    void SignIn(string serverAuthCode, Action<AuthUser?> done);

    void Delete(AuthUser user, Action<bool> done);
    void SignOut();
}
