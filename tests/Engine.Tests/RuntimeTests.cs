namespace Pellora.Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Preferences_survive_a_restart_and_a_corrupt_file_is_set_aside()
    {
        App.Preferences.SetInt("wins", 3);
        _app.Restart();
        Assert.Equal((3, "none"), (App.Preferences.GetInt("wins"), App.Preferences.GetString("wins", "none")));

        File.WriteAllText(_app.DataFolder.Combine("preferences.json"), "{\"wins\": 3");
        _app.Restart();

        Assert.False(App.Preferences.HasKey("wins"));
        Assert.True(File.Exists(_app.DataFolder.Combine("preferences.json.corrupt")));
        Assert.Equal(LogType.Warning, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void Two_applications_keep_their_own_singletons_and_resume_their_own_awaits()
    {
        var first = Run();
        using var other = new TestApp();
        var second = Run();

        Assert.NotSame(other.Await(second), _app.Await(first));

        static async Task<object> Run()
        {
            await App.Clock.Delay(500);
            return App.Singleton(() => new object());
        }
    }

    [Fact]
    public void Quitting_waits_for_last_work_but_not_for_ever()
    {
        _app.Application.Quitting += () => _app.Application.FinishBeforeQuit(App.Clock.Delay(60_000));

        App.Quit();
        _app.Wait(1);
        Assert.False(_app.Application.HasQuit);

        _app.WaitUntil(() => _app.Application.HasQuit, seconds: 2);
    }

    [Theory]
    [InlineData("https://example.com/a b", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_reach_the_desktop(string url, bool opens)
    {
        App.OpenUrl(url);

        Assert.Equal(opens, _app.Host.OpenedUrls.Count == 1);
    }

    [Fact]
    public void A_resource_path_cannot_leave_the_content_folder() => Assert.Null(App.Resources.FindText("Icons/../../Pellora.slnx"));
}
