namespace Tumbelin.Game.Services;

/// <summary>The store's prompt for a rating. It never tells whether the player rated.</summary>
public interface IReviewService
{
    /// <summary>Answers with the ticket for <see cref="Launch"/>, or with none on an error.</summary>
    Task<string?> Request();

    Task Launch(string ticket);
}
