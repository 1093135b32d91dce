using Pellora.Wayland;

namespace Pellora.Journeys;

/// <summary>When a still window lets go of its own view of its pictures' pages.</summary>
public sealed class StillPagesTests
{
    private const long Window = 1000 * 1000;

    [Fact]
    public void Pages_go_once_a_while_after_the_last_large_update_and_again_only_after_another()
    {
        var still = new StillPages();
        (double Seconds, long Drawn, bool LetsGo)[] commits =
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

        Assert.Equal(commits.Select(commit => commit.LetsGo), commits.Select(commit => still.Commit(TimeSpan.FromSeconds(commit.Seconds), commit.Drawn, Window)));
    }
}
