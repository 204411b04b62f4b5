namespace Tumbelin.Game.Services;

/// <summary>Asks the player for a rating through the store's own prompt.</summary>
public sealed class Qel_Review : Component
{
    public static Qel_Review Instance =>
        WorldLocal<Qel_Review>.Value ??= World.Current.Root.AddChild("ReviewManager").Add(new Qel_Review());

    public void ShowReview() => StartRoutine(Review(GameServices.Current.Review));

    /// <summary>Does nothing: <see cref="ShowReview"/> serves every store the game is sold in.</summary>
    public void RequestAppStoreReview() { }

    static IEnumerator<Wait> Review(IReviewService service)
    {
        var request = service.Request();
        yield return Wait.Until(() => request.IsCompleted);
        if (request is not { IsCompletedSuccessfully: true, Result: { } ticket })
            yield break;

        var prompt = service.Launch(ticket);
        yield return Wait.Until(() => prompt.IsCompleted);
    }
}
