namespace Corvane.Game.Home;

/// <summary>Why a store would not ask the player for a review.</summary>
public enum ReviewError { None, StoreNotAvailable }

/// <summary>A store's way of asking the player for a review inside the game.</summary>
public interface IReviewFlow
{
    Task<ReviewError> RequestAsync();

    Task LaunchAsync();
}

/// <summary>The review flow of a game that came from no store.</summary>
public sealed class NoStore : IReviewFlow
{
    public Task<ReviewError> RequestAsync() => Task.FromResult(ReviewError.StoreNotAvailable);

    public Task LaunchAsync() => Task.CompletedTask;
}
