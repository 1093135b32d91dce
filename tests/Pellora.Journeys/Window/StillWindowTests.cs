/*
 * Feeds StillWindow a run of commits, each with its time and pixels drawn, and checks which one
 * reports stillness.
 */
using Pellora.Wayland;

namespace Pellora.Journeys;

/// <summary>When a window counts as having come to stand still.</summary>
public sealed class StillWindowTests
{
    private const long Window = 1000 * 1000;

    [Fact]
    public void A_window_stands_still_at_the_first_small_update_a_while_after_the_last_large_one_and_again_only_after_another()
    {
        var still = new StillWindow();
        (double Seconds, long Drawn, bool IsStill)[] commits =
        [
            (0, Window, false),
            (1, 200, false),
            (5.5, 200, true),
            (6, 200, false),
            (7, Window / 8, false),
            (11.9, 200, false),
            (12, Window / 9, true),
            (30, 200, false),
        ];

        // An eighth of the window counts as large and a ninth as small. After the large update at
        // 7, 11.9 is too early and 12 reports.
        Assert.Equal(commits.Select(commit => commit.IsStill), commits.Select(commit => still.Commit(TimeSpan.FromSeconds(commit.Seconds), commit.Drawn, Window)));
    }
}
