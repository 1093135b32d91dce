namespace Pellora.Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("{\"wins\": 3")]
    [InlineData("{\"wins\": \"\\ud83d\"}")]
    public void Preferences_survive_a_restart_and_a_corrupt_file_is_set_aside(string corrupt)
    {
        App.Preferences.SetInt("wins", 3);
        _app.Restart();
        Assert.Equal((3, "none"), (App.Preferences.GetInt("wins"), App.Preferences.GetString("wins", "none")));

        File.WriteAllText(_app.DataFolder.Combine("preferences.json"), corrupt);
        _app.Restart();

        Assert.False(App.Preferences.HasKey("wins"));
        Assert.Single(Directory.GetFiles(_app.DataFolder.Path, "preferences.json.corrupt-2030-03-14-*"));
        Assert.Equal(LogType.Warning, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void Neither_an_odd_value_nor_a_failed_save_loses_the_preferences()
    {
        var obstacle = Directory.CreateDirectory(_app.DataFolder.Combine("preferences.json"));
        App.Preferences.SetString("name", "half \ud83d");
        _app.Frames(3);
        obstacle.Delete();

        _app.Restart();

        Assert.StartsWith("half", App.Preferences.GetString("name"));
        Assert.Equal(LogType.Error, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void A_handler_that_throws_keeps_no_other_from_its_event()
    {
        var heard = new List<string>();
        _app.Allow(nameof(InvalidOperationException));
        App.Log.Received += _ => throw new InvalidOperationException("A listener that fails on purpose.");
        App.Current.Quitting += () => throw new InvalidOperationException();
        App.Current.Quitting += () => heard.Add("quit");
        App.Current.PauseChanged += _ => throw new InvalidOperationException();
        App.Current.PauseChanged += _ => heard.Add("pause");
        App.Screen.Resized += () => throw new InvalidOperationException();
        App.Screen.Resized += () => heard.Add("resize");

        App.Quit();
        App.Current.SetPaused(true);
        _app.Resize(500, 500);

        Assert.Equal(["quit", "resize", "pause"], heard);
        Assert.Equal(3, _app.Logs.Count);
    }

    [Fact]
    public void A_file_set_aside_keeps_its_contents_under_a_dated_name_that_is_never_taken_twice()
    {
        var file = _app.DataFolder.Combine("save.json");
        var asides = new[] { "first", "second" }.Select(text =>
        {
            AtomicFile.WriteAllText(file, text);
            return AtomicFile.SetAside(file);
        }).ToList();

        Assert.Equal([file + ".corrupt-2030-03-14-100000", file + ".corrupt-2030-03-14-100000-2"], asides);
        Assert.Equal(["first", "second"], asides.Select(File.ReadAllText));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_damaged_picture_is_logged_told_and_draws_nothing()
    {
        AtomicFile.WriteAllText(_app.DataFolder.Combine("torn.svg"), "<svg width=");
        var resources = new Resources(_app.DataFolder.Path);
        var told = new List<string>();
        App.Current.ContentDamaged += damage => told.Add(damage.File);

        Assert.Same(Sprite.Empty, resources.Sprite("torn"));
        Assert.Null(resources.FindSprite("torn"));
        Assert.Contains("torn", Assert.Single(_app.Logs).Message);
        Assert.Equal([resources.FileOf("torn"), resources.FileOf("torn")], told);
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
