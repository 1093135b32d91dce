using Pellora.Wayland;
using static Pellora.Wayland.StillPages.Change;

namespace Pellora.Journeys;

/// <summary>When a still window lets go of its own view of its pictures' pages, and when it brings them back.</summary>
public sealed class StillPagesTests
{
    private const long Window = 1000 * 1000;

    [Fact]
    public void Pages_go_a_while_after_the_last_large_update_and_come_back_at_the_next()
    {
        var still = new StillPages();
        (double Seconds, long Drawn, StillPages.Change Change)[] commits =
        [
            (0, Window, None),
            (1, 200, None),
            (5.5, 200, LetGo),
            (6, 200, None),
            (7, Window / 8, BringBack),
            (7.1, Window, None),
            (12, 200, None),
            (12.1, Window / 9, LetGo),
            (30, 200, None),
            (31, Window / 2, BringBack),
        ];

        Assert.Equal(commits.Select(commit => commit.Change), commits.Select(commit => still.Commit(TimeSpan.FromSeconds(commit.Seconds), commit.Drawn, Window)));
    }
}
