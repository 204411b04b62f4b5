namespace Tumbelin.Game.Services;

/// <summary>Asks the player for a rating through the store's own prompt.</summary>
public sealed class Qel_Review : Component
{
    public static Qel_Review Instance =>
        WorldLocal<Qel_Review>.Value ??= World.Current.Root.AddChild("ReviewManager").Add(new Qel_Review());

    /// <param name="isAsked">The player pressed a button for it, so something must be seen to happen.</param>
    public void ShowReview(bool isAsked = false) => StartRoutine(Review(GameServices.Current.Review, isAsked));

    /// <summary>Does nothing: <see cref="ShowReview"/> serves every store the game is sold in.</summary>
    public void RequestAppStoreReview() { }

    static IEnumerator<Wait> Review(IReviewService service, bool isAsked)
    {
        var request = service.Request(isAsked);
        yield return Wait.Until(() => request.IsCompleted);
        if (request is not { IsCompletedSuccessfully: true, Result: { } ticket })
            yield break;

        var prompt = service.Launch(ticket);
        yield return Wait.Until(() => prompt.IsCompleted);
    }
}
