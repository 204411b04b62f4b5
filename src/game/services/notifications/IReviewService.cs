namespace Tumbelin.Game.Services;

/// <summary>The store's prompt for a rating. It never tells whether the player rated.</summary>
public interface IReviewService
{
    /// <summary>Answers with the ticket for <see cref="Launch"/>, or with none on an error.</summary>
    /// <param name="isAsked">
    /// The player asked to rate the game. A request that the game makes of itself, a store may pass over without a word.
    /// </param>
    Task<string?> Request(bool isAsked);

    Task Launch(string ticket);
}
