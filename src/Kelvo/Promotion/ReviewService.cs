/*
 * Requests a review flow from the platform's review manager and launches it only if one comes
 * back, without making the caller wait.
 */
namespace Zarvo.Kelvo.Promotion;

/// <summary>Asks the store for its rating prompt.</summary>
public sealed class ReviewService
{
    public void RequestStoreReview() => Review(App.Get<IReviewManager>()).Forget();

    private static async Task Review(IReviewManager manager)
    {
        if (await manager.RequestReviewFlowAsync() is { } info)
            manager.LaunchReviewFlow(info);
    }
}
