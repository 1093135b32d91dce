/*
 * Checks how PopupsStack covers, restores and disposes popups, and what the back key does. Start
 * has to run first in a test, as it puts a PopupsFactory on the stage and connects it to the
 * stack.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// The test runner creates the class anew for each test, so no popup carries over.
    /// </summary>
    private readonly PopupsStack _popups = new();

    [Fact]
    public void A_covered_popup_comes_back_and_only_a_removed_one_is_disposed()
    {
        using var app = Start();
        var first = _popups.ShowAlert("First", "", "OK");
        var second = _popups.ShowAlert("Second", "", "OK");
        app.WaitFor("Second");
        Assert.False(app.Sees("First") || first.IsDisposed);

        app.Tap("OK");
        app.WaitFor("First");
        Assert.True(second.IsDisposed);
        // Closing a popup that is already gone must not take the one now on top with it.
        second.ClosePopup();
        Assert.Same(first, _popups.TopPopupController.Value);
    }

    [Fact]
    public void The_back_key_runs_only_the_back_action_and_frees_the_screen()
    {
        using var app = Start();
        var ran = new List<string>();
        _popups.ShowAlert(new CommonAlertData { PrimaryAction = () => ran.Add("primary"), BackAction = () => ran.Add("back") });
        app.Frames();
        Assert.NotNull(App.Stage.NodeAt(Vector2.One));

        Assert.True(_popups.RequestNavigateBack());
        // Nothing is open any more, so the press is left unhandled and the back action doesn't run
        // twice.
        Assert.False(_popups.RequestNavigateBack());
        Assert.Equal(["back"], ran);
        Assert.Null(App.Stage.NodeAt(Vector2.One));
    }

    private TestApp Start()
    {
        var app = new TestApp();
        app.Show(new PopupsFactory()).Setup(_popups);
        return app;
    }
}
