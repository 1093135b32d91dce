/*
 * Decides by a stored day number whether the player may be asked for a rating, and shows a dialog
 * in place of the store's. RequestReviewFlowAsync returns null while the wait lasts; otherwise its
 * result goes to LaunchReviewFlow, which starts the next wait.
 */
namespace Pellora.LocalServices.Purchases;

/// <summary>The store's rating prompt. Like a real store, it seldom lets the player be asked again.</summary>
public sealed class LocalReviewPrompt : IReviewManager
{
    private const string NextDayKey = "localStore.nextReviewDay";
    private const int DaysBetweenPrompts = 90;

    private static int Today => DateOnly.FromDateTime(App.Clock.UtcNow).DayNumber;

    public async Task<ReviewInfo?> RequestReviewFlowAsync()
    {
        await App.Clock.NextFrame();
        return Today >= App.Preferences.GetInt(NextDayKey) ? new ReviewInfo() : null;
    }

    public void LaunchReviewFlow(ReviewInfo info)
    {
        // Saved before the dialog opens, so "Not now" also costs 90 days: shown on day 1,000, it
        // is due again on day 1,090.
        App.Preferences.SetInt(NextDayKey, Today + DaysBetweenPrompts);
        var stars = Enumerable.Range(1, 5).Select(rating => new IconButton("star") { Name = $"star {rating}" }).ToList();
        // A click on the third star, index 2, colours the first three and resets the others.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => stars.ForEach(other => other.Foreground = stars.IndexOf(other) <= index ? App.Theme.Accent : null);

        new StandInDialog("Enjoying the game?")
            .Text("A real store would ask for your rating here. This one sends it nowhere.")
            .Show(new Row(gap: 4) { ContentHAlign = HAlign.Center, Children = stars })
            .Button("Submit")
            .CancelButton("Not now")
            .Open();
    }
}
