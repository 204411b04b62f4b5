namespace Tumbelin.Platform;

/// <summary>
/// Stands in for the store's review prompt. When the player asks to rate the game, it opens the store page of the settings,
/// or without one shows a card that says a review would be asked for here. What the game asks of itself, it passes over,
/// as a store does once it has asked often enough: no page opens and no card interrupts play unasked.
/// </summary>
sealed class LocalReview(PlatformSettings settings, Overlays overlays) : IReviewService
{
    const string Ticket = "local";

    public Task<string?> Request(bool isAsked) => Task.FromResult(isAsked ? Ticket : null);

    public Task Launch(string ticket)
    {
        if (settings.StorePage.Length > 0)
        {
            Links.OpenStorePage();
            return Task.CompletedTask;
        }

        var closed = new TaskCompletionSource();
        overlays.ShowReviewCard(closed.SetResult);
        return closed.Task;
    }
}
