namespace Pellora.Platform;

/// <summary>The store's in-app rating prompt. The store decides whether it is really shown.</summary>
public interface IReviewManager
{
    /// <returns>What <see cref="LaunchReviewFlow"/> needs, or null when the store cannot offer a review.</returns>
    Task<ReviewInfo?> RequestReviewFlowAsync();

    void LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's permission for one prompt.</summary>
public sealed record ReviewInfo;
