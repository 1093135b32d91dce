/*
 * Tests what the local servers share: routing, the settings file, the record tables and the SQLite
 * store beneath them. A test registers a small route or opens a Table on the running cloud, then
 * sends requests and lets test time pass with Wait, Frames or SkipTime. Tests that need a database
 * to be damaged or locked before the services start build their own TestApp and call
 * GameSetup.StartLocalServices themselves. HoldDatabase and WriteWithDamagedPages go around the
 * store with connections of their own, which stand for another program and for a broken file.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

// The servers read and write only the types that they describe ahead of time, so the tests borrow one of those.
using Meal = Pellora.Platform.LiveOpsImage;

namespace Pellora.LocalServices.Tests;

public sealed class LocalCloudTests : IDisposable
{
    /// <summary>
    /// The top-level name .invalid is reserved and never resolves, so a request that missed the
    /// local router could not reach a real machine.
    /// </summary>
    private const string Host = "https://test.invalid";

    private readonly LocalCloudApp _app = new();

    /// <summary>
    /// Looked up through _app on each use, so that it belongs to the cloud that is running at that
    /// moment.
    /// </summary>
    private DataTree Tree => _app.Cloud.DefaultDatabase;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_route_gets_its_parameters_body_and_user_and_refuses_what_is_malformed()
    {
        // The reply puts together the user, the route parameter and the body, so one comparison
        // checks all three. The parameter arrives decoded, with old%20rex as "old rex".
        _app.Cloud.Router.Post(Host + "/pets/{name}/feed", call => Reply.Ok($"{call.UserId} {call["name"]} {call.Body<Meal>().Name}"));

        Assert.Equal($"{_app.UserId} old rex bone", (string?)_app.Post(Host + "/pets/old%20rex/feed", new Meal("bone")).Data);
        Assert.Equal(401, _app.Send("POST", Host + "/pets/rex/feed", new Meal("bone"), "forged").HttpStatus);
        // An encoded slash does not fit a single-segment parameter, so no route matches.
        Assert.Equal(404, _app.Post(Host + "/pets/a%2Fb/feed", new Meal("bone")).HttpStatus);
        Assert.All(
            ["{", "{}", """{"name":null}""", "null"], body => Assert.Equal(400, _app.Post(Host + "/pets/rex/feed", body).HttpStatus));
    }

    /// <summary>
    /// A Refusal is an answer that the server means to give: it travels as HTTP 200 with its own
    /// code, 402, in the body. Any other exception gives 500 in both places.
    /// </summary>
    [Theory]
    [InlineData(true, 200, 402)]
    [InlineData(false, 500, 500)]
    public void A_request_that_fails_changes_nothing(bool isRefusal, int httpStatus, int status)
    {
        var meals = new Table<Meal>(_app.Cloud, "meal");
        _app.Cloud.Router.Post(Host + "/feed", _ =>
        {
            // Both the tree and a table are written before the throw, so the test sees whether
            // each of them is rolled back.
            Tree.Increment("meals");
            meals.Put("first", new Meal("bone"));
            throw isRefusal ? new Refusal(402, "No food left") : new InvalidOperationException();
        });

        _app.Allow(nameof(InvalidOperationException));
        var reply = _app.Post(Host + "/feed");

        Assert.Equal((httpStatus, status), (reply.HttpStatus, reply.Status));
        Assert.False(Tree.Exists("meals") || meals.Contains("first"));
    }

    /// <summary>
    /// The route counts the requests that reach it. Three faults come first, and the count of 1 at
    /// the end shows that none of those requests got through to it.
    /// </summary>
    [Fact]
    public void Injected_faults_strike_before_the_request_takes_effect()
    {
        _app.Cloud.Router.Post(Host + "/feed", _ => Reply.Ok(Tree.Increment("meals")), Access.Public);

        _app.WriteSettings(new { offline = true });
        Assert.Equal(WebResult.ConnectionError, _app.Post(Host + "/feed").Response.Result);
        _app.WriteSettings("""{ "paths": { "/feed": { "status": 403 } } }""");
        Assert.Equal(403, _app.Post(Host + "/feed").HttpStatus);
        // Each write replaces the whole file, so only the latency is in force now. Three seconds
        // outlast the two-second timeout, and status code 0 means that no answer came. The last
        // request has no such short timeout and gets through despite the delay.
        _app.WriteSettings(new { latencyMs = 3000 });
        var impatient = new WebRequest("POST", Host + "/feed") { Timeout = TimeSpan.FromSeconds(2) };
        Assert.Equal(0, _app.Await(App.Web.SendAsync(impatient)).StatusCode);

        Assert.Equal(1, (int)_app.Post(Host + "/feed").Data);
    }

    [Theory]
    [InlineData("""{ "ofline": true }""", "\"ofline\"")]
    [InlineData("""{ "latencyMs": -1 }""", "\"latencyMs\" has a wrong value. The field LatencyMs must be between 0 and 600000.")]
    [InlineData("""{ "leagues": { "rivalActivity": 1.5 } }""", "\"leagues.rivalActivity\" has a wrong value. The field RivalActivity must be between 0 and 1.")]
    [InlineData("""{ "location": { "countryCode": "USA" } }""", "\"location.countryCode\" has a wrong value. A country code is two capital letters.")]
    [InlineData("""{ "device": { "locale": "de-at" } }""", "\"device.locale\" has a wrong value. A locale looks like")]
    [InlineData("""{ "rounds": { "cooldownSeconds": 61, "deal": "C1" } }""", "\"rounds.cooldownSeconds\"")]
    [InlineData("""{ "rounds": { "deal": "C1" } }""", "\"rounds.deal\"")]
    [InlineData("""{ "auth": { "failWith": [] } }""", "\"auth.failWith\"")]
    [InlineData("""{ "auth": null }""", "\"auth\"")]
    [InlineData("""{ "paths": { "/feed": { "status": 7 } } }""", "\"paths./feed.status\"")]
    [InlineData("{\n\"offline\" true }", "line 2")]
    [InlineData("""{ "device": { "locale": "\ud800" } }""", "\"device.locale\"")]
    [InlineData("""{ "paths": { "\ud800": { "status": 500 } } }""", "\"paths\"")]
    [InlineData("""{ "\udc00": 1 }""", "half of a character")]
    [InlineData("""{ "bootup": { "overrides": { "buildNumber": "999" } } }""", "\"bootup.overrides.buildNumber\"")]
    [InlineData("""{ "bootup": { "overrides": { "gameBootupConfig": { "hasLeagues": "yes" } } } }""", "\"bootup.overrides.gameBootupConfig.hasLeagues\"")]
    [InlineData("""{ "bootup": { "overrides": { "buildNumber": 2.5 } } }""", "\"bootup.overrides.buildNumber\"")]
    [InlineData("""{ "bootup": { "overrides": { "gameBootupConfig": { "liveOpsTimeout": 99999999999 } } } }""", "\"bootup.overrides.gameBootupConfig.liveOpsTimeout\"")]
    [InlineData("""{ "bootup": { "overrides": { "gameBootupConfig": { "gamePromotion": { "endDateUtc": 1e19 } } } } }""", "\"bootup.overrides.gameBootupConfig.gamePromotion.endDateUtc\"")]
    public void A_bad_settings_file_is_named_once_and_the_last_good_one_holds(string text, string named)
    {
        // The good file comes first, so that there is an offset that the bad one could wrongly
        // reset.
        _app.WriteSettings(new { clockOffsetMinutes = 90 });
        _app.WriteSettings(text);
        // Three seconds leave time for the file to be looked at again, which must not log the same
        // error a second time.
        _app.Wait(3);

        Assert.Contains(named, Assert.Single(_app.Logs, entry => entry.Type == LogType.Error).Message);
        Assert.Equal(TimeSpan.FromMinutes(90), App.Clock.Offset);
    }

    [Fact]
    public void Settings_rewritten_in_the_same_length_or_taken_away_come_into_force()
    {
        var file = _app.DataFolder.Combine(SettingsFile.Name);
        // 10 and 20 give files of equal length, so a check of the file size alone would miss the
        // second write.
        _app.WriteSettings(new { clockOffsetMinutes = 10 });
        _app.Wait(1.1);
        _app.WriteSettings(new { clockOffsetMinutes = 20 });
        _app.Wait(1.1);
        Assert.Equal(TimeSpan.FromMinutes(20), App.Clock.Offset);

        // Without a file the defaults hold again, so the offset returns to zero instead of staying
        // at 20 minutes.
        File.Delete(file);
        _app.Wait(1.1);
        Assert.Equal(TimeSpan.Zero, App.Clock.Offset);
    }

    // The file checks values through ICheckedSettings alone: a bound written as an attribute would never be looked at.
    [Fact]
    public void No_setting_is_bounded_by_an_attribute() => Assert.Empty(
        SettingsFile.Sections.Values.Append(typeof(GeneralSettings))
            .SelectMany(type => type.GetProperties())
            .Where(property => property.IsDefined(typeof(System.ComponentModel.DataAnnotations.ValidationAttribute), inherit: true))
            .Select(property => $"{property.DeclaringType?.Name}.{property.Name}"));

    [Fact]
    public void The_guide_names_every_setting_and_no_other()
    {
        // The expected keys come from the properties of the settings types by reflection, so a new
        // property fails this test until the guide lists it. "paths" itself is left out because
        // its keys are free text; the fields of a PathFault stand under "paths.<text>." instead.
        var settings = SettingsFile.Sections.SelectMany(section => Keys(section.Value, section.Key + "."))
            .Concat(Keys(typeof(GeneralSettings), "").Where(key => key != "paths"))
            .Concat(Keys(typeof(PathFault), "paths.<text>."));
        var guide = File.ReadAllText(Path.Combine(Repository.Root, "docs", "local-services.md"));
        // The outer pattern takes a table from its "| Key |" heading up to the next empty line,
        // and the inner one takes the text in backticks that opens each row. The heading has no
        // backticks and so gives no key.
        var listed = Regex.Matches(guide, @"^\| Key \|.*?\n$", RegexOptions.Multiline | RegexOptions.Singleline)
            .SelectMany(table => Regex.Matches(table.Value, @"^\| `(.+?)`", RegexOptions.Multiline), (_, row) => row.Groups[1].Value);

        // Both lists are sorted but not made distinct, so a key that the guide lists twice fails
        // as well.
        Assert.Equal(settings.Order(), listed.Order());

        static IEnumerable<string> Keys(Type type, string prefix) =>
            type.GetProperties().Select(property => prefix + JsonNamingPolicy.CamelCase.ConvertName(property.Name));
    }

    [Fact]
    public void Records_fall_due_survive_a_restart_and_go_with_their_owner()
    {
        var meals = new Table<Meal>(_app.Cloud, "meal");
        // The records are put in neither key order nor due order, so the lists below show which
        // order each query brings about itself. Only "b" has an owner, and "a" never falls due.
        meals.Put("b", new Meal("supper"), _app.UserId, App.Clock.UnixMilliseconds + 60_000);
        meals.Put("c", new Meal("lunch"), dueAt: App.Clock.UnixMilliseconds + 1000);
        meals.Put("a", new Meal("snack"));
        Assert.Empty(meals.Due());

        _app.Restart();
        _app.SkipTime(TimeSpan.FromHours(1));
        // The table is made anew because the old one was built on the cloud from before the
        // restart.
        meals = new Table<Meal>(_app.Cloud, "meal");
        // The order is by due time: lunch after one second, supper after sixty. Reading due
        // records does not remove them, since lunch is still there at the end.
        Assert.Equal(["lunch", "supper"], meals.Due().Select(meal => meal.Name));
        Assert.Equal("supper", Assert.Single(meals.OwnedBy(_app.UserId)).Name);

        _app.Await(_app.Auth.DeleteUserAsync());
        // Supper went with its owner. The others come back by key, "a" before "c", although "c"
        // was put first.
        Assert.Equal(["snack", "lunch"], meals.StartingWith("").Select(meal => meal.Name));
    }

    [Fact]
    public void Looking_for_due_records_reads_nothing_until_one_may_be_due_or_another_program_wrote_one()
    {
        var meals = new Table<Meal>(_app.Cloud, "meal");
        meals.Put("lunch", new Meal("lunch"), dueAt: App.Clock.UnixMilliseconds + 60_000);
        Assert.Empty(meals.Due());
        // The counter is read after the first Due, so whatever that call had to look up is not
        // held against the later one.
        var statements = _app.Cloud.Store.Statements;

        _app.Wait(3);
        Assert.Empty(meals.Due());
        Assert.Equal(statements, _app.Cloud.Store.Statements);

        // A connection of its own writes past the store, as another program would. Pooling is off
        // so that disposing it really closes the file.
        using (var other = new SqliteConnection($"Data Source={_app.DataFolder.Combine(Store.FileName)};Pooling=False"))
        {
            other.Open();
            using var write = new SqliteCommand("INSERT INTO records VALUES ('meal', 'supper', NULL, $due, $json)", other);
            // Due one millisecond ago, so the record counts as soon as the store notices it.
            write.Parameters.AddWithValue("$due", App.Clock.UnixMilliseconds - 1);
            write.Parameters.AddWithValue("$json", ServerJson.Serialize(new Meal("supper")));
            write.ExecuteNonQuery();
        }
        // One frame gives the store the chance to notice the foreign write.
        _app.Frames(1);
        Assert.Equal(["supper"], meals.Due().Select(meal => meal.Name));

        // Breakfast falls due before lunch, the earliest this table had put itself, so the put
        // must bring the next look forward. If the table went on waiting for lunch, breakfast
        // would be missing two seconds later.
        meals.Put("breakfast", new Meal("breakfast"), dueAt: App.Clock.UnixMilliseconds + 1000);
        _app.SkipTime(TimeSpan.FromSeconds(2));
        Assert.Equal(["supper", "breakfast"], meals.Due().Select(meal => meal.Name));
        _app.SkipTime(TimeSpan.FromMinutes(1));
        Assert.Equal(["supper", "breakfast", "lunch"], meals.Due().Select(meal => meal.Name));
    }

    [Fact]
    public void Kept_rounds_and_verdicts_go_at_the_first_catch_up_after_their_time_also_when_the_settings_move_the_clock()
    {
        using var app = new EconomyApp();
        // The records are read straight from the store, since the question is whether they are
        // still kept at all and not what the servers say about them.
        List<string> Kept() => app.Cloud.Store.Query(
            "SELECT kind FROM records WHERE kind IN ('round', 'surveyVerdict') ORDER BY kind, due", row => row.GetString(0));
        var (open, settled) = (app.Start(), app.Start());
        app.Finish(settled, EconomyApp.ThreeMoves);
        var task = app.Get($"{Hosts.Surveys}/task?userId={app.UserId}").Json;
        var (answers, errors) = (Array.Empty<object>(), Array.Empty<object>());
        // Even a cancelled survey leaves a verdict, which gives the third record.
        app.Post(Hosts.Surveys + "/complete", new { taskId = (string?)task["taskId"], userId = app.UserId, status = "cancelled", answers, errors });

        app.SkipTime(TimeSpan.FromDays(6));
        Assert.Equal(["round", "round", "surveyVerdict"], Kept());
        // 2 * 24 * 60 minutes are two days, which makes eight in all. No time is skipped here, so
        // the catch-up has to follow from the changed offset. One round and the verdict are past
        // their time by then, while the other round is kept longer.
        app.WriteSettings(new { clockOffsetMinutes = 2 * 24 * 60 });
        Assert.Equal(["round"], Kept());
        app.SkipTime(TimeSpan.FromDays(365));
        Assert.Empty(Kept());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("junk")]
    [InlineData("damaged pages")]
    public void A_damaged_database_is_set_aside_with_its_log_and_the_player_is_told(string damage)
    {
        // The file has to be in place before the services start, so this test does not use the
        // running _app.
        using var app = new TestApp();
        var file = app.DataFolder.Combine(Store.FileName);
        if (damage == "damaged pages")
            WriteWithDamagedPages(file);
        else
            File.WriteAllText(file, damage == "empty" ? "" : new string('x', 5000));
        // The log must move along with its database, or SQLite would find it beside the new file
        // of the same name.
        File.WriteAllText(file + "-wal", "");
        // Read before the start, which moves the file away. The copy set aside must hold the same
        // bytes.
        var before = File.ReadAllBytes(file);

        GameSetup.StartLocalServices(app.Application);
        app.Wait(2);

        // The suffix is the time of the test clock, 10:00:00 on its first day.
        var aside = file + ".corrupt-2030-03-14-100000";
        Assert.Equal(before, File.ReadAllBytes(aside));
        Assert.Equal("", File.ReadAllText(aside + "-wal"));
        Assert.True(app.Sees(Path.GetFileName(aside)));
        // The services must work on a new database after setting the old one aside.
        Assert.Equal(DependencyStatus.Available, app.Await(App.Get<ICloudApp>().CheckDependenciesAsync()));
    }

    // A file whose header is sound opens without a word; the damage shows only when a page behind it is read.
    private static void WriteWithDamagedPages(string file)
    {
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            connection.Open();
            using var fill = connection.CreateCommand();
            // The recursive query counts from 1 to 400, and printf repeats the x 200 times. That
            // makes over 80,000 characters, about twenty pages of 4096 bytes.
            fill.CommandText = "CREATE TABLE filler (id INTEGER PRIMARY KEY, json TEXT);"
                + "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 400) INSERT INTO filler SELECT i, printf('%.200c', 'x') FROM n;";
            fill.ExecuteNonQuery();
        }
        using var stream = File.OpenWrite(file);
        // The first two pages stay whole, so the header and the schema can still be read. The next
        // eight are overwritten, bytes 8192 to 40959, which lies well inside the file.
        stream.Position = 2 * 4096;
        stream.Write(Enumerable.Repeat((byte)0x5a, 8 * 4096).ToArray());
    }

    [Fact]
    public void While_another_program_holds_the_database_requests_wait_and_then_go_through_once()
    {
        _app.Cloud.Router.Post(Host + "/feed", _ => Reply.Ok(Tree.Increment("meals")), Access.Public);
        var heard = new List<string?>();
        // The value is set before anyone listens, so the listener has a "0" to hear first and the
        // only later news should be the "1".
        Tree.Set("meals", 0);
        ((ICloudApp)_app.Cloud).DefaultDatabase.RootReference.Child("meals").ValueChanged +=
            news => heard.Add(news.Error?.Message ?? news.Snapshot.Value?.ToString());
        _app.Wait(0.1);

        // The lock is taken after the listener has had its first value, so waiting for the
        // database cannot hold that up.
        using var other = HoldDatabase(_app);
        var fed = App.Web.SendAsync(new WebRequest("POST", Host + "/feed"));
        _app.Wait(3);
        Assert.False(fed.IsCompleted);
        Assert.True(_app.Sees("Another program is using the game's data"));

        // Closing drops the open transaction and with it the lock. The waiting request then
        // answers 1, so the tries made in the meantime left no count behind.
        other.Close();
        Assert.Equal(1, (int)new ServerReply(_app.Await(fed)).Data);
        _app.Wait(0.1);
        Assert.False(_app.Sees("Another program"));
        // Neither an error nor a second increase reached the listener while the request waited.
        Assert.Equal(["0", "1"], heard);
    }

    [Fact]
    public void A_database_held_since_before_the_start_is_opened_once_it_is_free()
    {
        using var app = new TestApp();
        // The first start creates the database, and the restart ends those services so that the
        // lock can be taken before the next start.
        GameSetup.StartLocalServices(app.Application);
        app.Restart();
        // The exclusive locking mode shuts out readers too, so that even opening the database has
        // to wait.
        using var other = HoldDatabase(app, "PRAGMA locking_mode = EXCLUSIVE;");

        GameSetup.StartLocalServices(app.Application);
        app.Wait(2);
        Assert.True(app.Sees("Another program is using the game's data"));

        other.Close();
        // The sign-in is asked for only after the lock is gone. It needs the database, so a user
        // id shows that the services finished opening it.
        Assert.NotEmpty(app.Await(App.Get<LocalCloud>().Get<Auth.LocalAuth>().SignInAnonymouslyAsync()).UserId);
        Assert.False(app.Sees("Another program"));
    }

    [Fact]
    public void On_a_full_disk_a_request_waits_for_room_and_the_player_is_told_once()
    {
        var meals = new Table<Meal>(_app.Cloud, "meal");
        _app.Cloud.Router.Post(Host + "/feast", _ =>
        {
            // The large record is written before the count, so a try that fails on it must leave
            // "feasts" untouched.
            meals.Put("feast", new Meal(new string('m', 100_000)));
            return Reply.Ok(Tree.Increment("feasts"));
        }, Access.Public);
        var pages = _app.Cloud.Store.Query("PRAGMA page_count", row => row.GetInt64(0))[0];
        // The limit holds for one connection only, so it is set through the store's own. Two spare
        // pages are far too few for a record of 100,000 characters, and SQLite then reports a full
        // database as it does on a full disk.
        _app.Cloud.Store.Query($"PRAGMA max_page_count = {pages + 2}", row => row.GetInt64(0));

        var feast = App.Web.SendAsync(new WebRequest("POST", Host + "/feast"));
        _app.Wait(3);
        Assert.False(feast.IsCompleted);
        // The request is still waiting after three seconds, yet the message stands on the screen
        // only once.
        Assert.Single(_app.Texts, text => text.Contains("is full, so the game cannot save"));

        // Raising the limit makes room. The answer of 1 shows that the feast was counted once,
        // however often it was tried.
        _app.Cloud.Store.Query("PRAGMA max_page_count = 1000000", row => row.GetInt64(0));
        Assert.Equal(1, (int)new ServerReply(_app.Await(feast)).Data);
        _app.Wait(0.1);
        Assert.DoesNotContain(_app.Texts, text => text.Contains("is full"));
    }

    // Another connection that takes the write lock, or with the exclusive locking mode every lock, and keeps it until it is closed.
    private static SqliteConnection HoldDatabase(TestApp app, string mode = "")
    {
        var other = new SqliteConnection($"Data Source={app.DataFolder.Combine(Store.FileName)};Pooling=False");
        other.Open();
        // The mode comes before BEGIN so that it governs the lock taken there. Nothing is
        // committed, so the table "held" vanishes when the connection closes. The caller owns the
        // connection and decides when that is.
        using var hold = new SqliteCommand(mode + "BEGIN EXCLUSIVE; CREATE TABLE IF NOT EXISTS held (x); INSERT INTO held VALUES (1)", other);
        hold.ExecuteNonQuery();
        return other;
    }

}
