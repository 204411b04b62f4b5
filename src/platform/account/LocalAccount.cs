using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tumbelin.Platform;

/// <summary>Stands in for both sign-ins with one account in the data folder, made when it is first needed.</summary>
sealed class LocalAccount(World world, string dataDir, CloudRecords records) : IGameAccount, IAuthentication
{
    public const string FileName = "account.json";

    const int IdLength = 24, TokenLength = 64;

    readonly string path = Path.Combine(dataDir, FileName);

    /// <summary>Also read by the embedded cloud endpoint, on its own thread.</summary>
    volatile AuthUser? signedIn;

    public bool IsAuthenticated { get; private set; }
    public string ServerAuthCode => "local";

    /// <summary>The id of the user whose token this is, if anybody's.</summary>
    public string? OwnerOf(string token) =>
        signedIn is { } user && CryptographicOperations.FixedTimeEquals(Bytes(user.Token), Bytes(token)) ? user.Id : null;

    public void Activate() { }

    public void Authenticate(Action<bool> done) => world.Post(() =>
    {
        IsAuthenticated = true;
        done(true);
    });

    public void SignIn(string serverAuthCode, Action<AuthUser?> done) => world.Post(() =>
    {
        signedIn = LoadOrCreate();
        done(signedIn);
    });

    public void Delete(AuthUser user, Action<bool> done) =>
        world.Post(() => done(records.TryRemove(user.Id) && JsonFile.TryDelete(path)));

    void IGameAccount.SignOut() => IsAuthenticated = false;

    void IAuthentication.SignOut() => signedIn = null;

    static ReadOnlySpan<byte> Bytes(string text) => MemoryMarshal.AsBytes(text.AsSpan());

    /// <summary>
    /// An unreadable file fails the sign-in: replacing it would cut the player off from the cloud save for good.
    /// </summary>
    AuthUser? LoadOrCreate()
    {
        // A folder that was copied or unpacked may have lost its permissions.
        JsonFile.KeepPrivate(path);
        if (!JsonFile.TryRead(path, out AuthUser? user))
            return null;
        if (user is not null)
            return user;

        user = new(RandomNumberGenerator.GetHexString(IdLength), RandomNumberGenerator.GetHexString(TokenLength));
        return JsonFile.TryWrite(path, user) ? user : null;
    }
}
