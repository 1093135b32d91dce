/*
 * Breaks one thing at a time and checks how the start tells the player. Faults are set by request
 * path or settings, while damaged files are written between two runs through Relaunch's
 * whileClosed. A lost connection gives an alert with a retry, a refused or unreadable reply that
 * is needed gives a fatal alert that ends in closing the game, and a reply the start can do
 * without is only logged. Damaged files are put aside under a .corrupt name and the start goes on.
 * Allow names the messages a test expects, so it comes before the wait.
 */
using Microsoft.Data.Sqlite;
using Pellora.LocalServices;
using Xunit.Sdk;

namespace Pellora.Journeys;

/// <summary>Starting with a bad connection, bad replies or damaged files.</summary>
public sealed class LoadingFailureTests
{
    private const string Unreadable = "The server's reply cannot be read.";

    [Fact]
    public void Offline_the_alert_comes_after_three_retries_and_stays_until_a_retry_succeeds()
    {
        using var game = GameDriver.Start(new { offline = true });
        // The alert is absent at 3.4 seconds and must show within one more, so the retries end
        // between 3.4 and 4.4 seconds.
        game.Wait(3.4);
        Assert.False(game.Sees("No connection"));
        game.WaitFor("No connection", seconds: 1);
        game.Screenshot("loading/no-connection");
        game.Back();
        Assert.True(game.Sees("No connection"));

        // The connection must be back before the tap, or the retry would fail like the others.
        game.Configure(new { offline = false });
        game.Tap("Retry");
        game.WaitForGameScene();
    }

    [Fact]
    public void A_slow_reply_shows_the_busy_indicator_after_a_second()
    {
        // With a reply after 4 seconds, nothing spins at 0.9 and the spinner is there at about
        // 1.9, on either side of the one-second limit.
        using var game = GameDriver.Start(LocalSettings.Fault("/bootup", new { latencyMs = 4000 }));
        game.Wait(0.9);
        Assert.Empty(game.All<BusySpinner>());
        game.Screenshot("loading/busy", after: 1);
        Assert.NotEmpty(game.All<BusySpinner>());
        game.WaitForGameScene();
    }

    [Theory]
    [InlineData(500, "Status code: 500", "server-error")]
    [InlineData(403, "We couldn’t verify this game", "attestation")]
    public void A_refused_request_ends_on_the_fatal_alert(int status, string text, string picture)
    {
        using var game = GameDriver.Start(LocalSettings.Fault("/client-config", new { status }));
        game.Allow("Status code: 500", "ForbiddenException", "official version");
        game.WaitFor(text);
        game.Screenshot("loading/" + picture);
        // The back key must leave a fatal alert standing, since the next tap needs its button.
        game.Back();
        game.Tap("Close game");
        game.WaitUntil(() => game.HasQuit);

        // Nothing more can come: a wait says so at once rather than counting frames that never run.
        var waited = Assert.Throws<FailException>(() => game.WaitForGameScene());
        Assert.StartsWith("The game quit before", waited.Message);
    }

    /// <summary>
    /// The rows go from text that is no JSON to well-formed replies with a wrong type or a null
    /// entry. A body of {} holds no status, which then reads as 0. A message sent by the server is
    /// passed on to the player, and a wrong type names its field, as with hasLeagues.
    /// </summary>
    [Theory]
    [InlineData("/bootup", "<html>", Unreadable)]
    [InlineData("/bootup", "{}", "status 0")]
    [InlineData("/bootup", """{ "status": 500, "message": "Closed for repairs" }""", "Closed for repairs")]
    [InlineData("/bootup", """{ "status": 200, "data": { "gameBootupConfig": { "hasLeagues": "yes" } } }""", "boolean: hasLeagues")]
    [InlineData("/user/profile", "", Unreadable)]
    [InlineData("/profile/initialise", "{}", "The reply holds no")]
    [InlineData("/client-config", """{ "status": 200, "data": [] }""", Unreadable)]
    [InlineData("/client-config", """{ "status": 200, "data": { "levels": [null] } }""", "an empty entry")]
    [InlineData("/client-config", """
        { "status": 200, "data": { "levels": [], "boltTiers": [], "boltProducts": {}, "leagueRewards": { "pink": null } } }
        """, "an empty entry")]
    [InlineData("/leagues-config", "null", "leagues")]
    [InlineData("/leagues-config", """
        { "status": 200, "data": { "league0": { "rewards": {}, "transitions": { "members20": null } } } }
        """, "an empty entry")]
    [InlineData("/league-data", """{ "status": 2""", Unreadable)]
    [InlineData("/avatar-offers", "{}", "avatar offers")]
    [InlineData("/inventory/init", "<html>", Unreadable)]
    public void A_garbled_reply_that_start_up_needs_ends_on_the_fatal_alert_and_the_next_start_works(string path, string body, string text)
    {
        using var game = GameDriver.Start(LocalSettings.Garbled(body, path));
        game.Allow(text, "Failed to decrypt string");
        game.WaitFor("Close game");
        Assert.Contains(text, game.FatalError);

        // A clean second start proves that the garbled reply was not kept and read again.
        game.ClearFaults();
        game.Restart();
    }

    [Fact]
    public void A_missing_service_address_is_not_taken_for_a_lost_connection()
    {
        using var game = GameDriver.Start("""{ "bootup": { "overrides": { "esportsBaseUrl": "" } } }""");
        game.Allow("The address of this service is missing.", "Failed to decrypt string");

        game.WaitFor("The address of this service is missing.");
        game.Tap("Close game");
    }

    /// <summary>
    /// The first row lacks a scheme such as https, so it is no absolute address. In the second, \n
    /// is JSON's escape inside a raw string, so the header value really receives a line break.
    /// </summary>
    [Theory]
    [InlineData("""{ "bootup": { "overrides": { "esportsBaseUrl": "economy.pellora.invalid" } } }""", "This is not a web address.")]
    [InlineData("""
        { "liveOps": { "documents": { "server": { "@serverHeaders": [{ "kind": "ServerHeader", "headerName": "x-zarvo-live-ops", "headerValue": "a\nb" }] } } } }
        """, "The header x-zarvo-live-ops holds a line break.")]
    public void A_service_set_up_wrongly_is_said_to_be_so_and_not_taken_for_a_lost_connection(string settings, string detail)
    {
        using var game = GameDriver.Start(settings);
        game.Allow(detail);

        game.WaitFor("Close game");
        Assert.StartsWith("This copy of the game is set up wrongly", game.FatalError);
        Assert.Contains(detail, game.FatalError);
        Assert.False(game.Sees("No connection"));
    }

    [Fact]
    public void After_a_failed_boot_up_help_comes_by_email()
    {
        using var game = GameDriver.Start(LocalSettings.Fault("/bootup", new { status = 500 }));
        game.Allow("Status code: 500");
        // The list fills as addresses are opened, so Single below also proves that one tap opens
        // one message.
        var opened = game.CatchUrls();

        game.WaitFor("If it keeps happening, write to us.");
        game.Screenshot("loading/boot-up-failed");
        game.Tap("Get help by email");

        Assert.StartsWith("mailto:support@zarvo.example?subject=", Assert.Single(opened));
    }

    [Fact]
    public void Garbled_replies_that_start_up_can_do_without_are_only_logged()
    {
        using var game = GameDriver.Start(
            LocalSettings.Garbled("<html>", "/profile/update", "/nostr/npub", "/getIP", "/fcm-token-update", "/banners/"));
        game.Allow("cannot be read", "invalid start of a value", "IpApi failed");
        game.WaitForGameScene();
        game.OpenHome();

        Assert.Equal("", game.FatalError);
        // A spoilt picture is not kept, so the next start fetches it again.
        Assert.Empty(Directory.GetFiles(MediaNetworkControl.CacheFilename));
    }

    [Fact]
    public void Corrupt_preferences_and_caches_are_set_aside()
    {
        using var game = GameDriver.Launch();
        string[] files = ["preferences.json", StorageService.LoadingCacheFilename];
        game.Allow("preferences.json");
        // The files are damaged between the two runs, so the closing game cannot write good ones
        // over them.
        game.Relaunch(whileClosed: () => Array.ForEach(files, file => AtomicFile.WriteAllText(game.DataFolder.Combine(file), "{ broken")));
        game.WaitFor($"the damaged file is kept as {game.DataFolder.Combine("preferences.json.corrupt")}");
        game.Screenshot("loading/damaged-preferences");
        game.Tap("Okay");
        game.WaitForGameScene();
        // Each file must have exactly one copy put aside, with its broken text intact for later
        // inspection.
        Assert.All(files, file => Assert.Equal("{ broken", File.ReadAllText(Assert.Single(Directory.GetFiles(
            Path.GetDirectoryName(game.DataFolder.Combine(file))!, Path.GetFileName(file) + ".corrupt-*")))));
        Assert.All(files, file => Assert.True(game.HasLogged(Path.GetFileName(file))));
    }

    [Fact]
    public void An_emptied_database_is_set_aside_and_the_game_starts_afresh_saying_so()
    {
        using var game = GameDriver.LaunchSignedIn();
        var database = game.DataFolder.Combine(Store.FileName);
        // SQLite takes a file of zero bytes for a new database and reports no error, so the game
        // has to notice the loss itself.
        game.Relaunch(whileClosed: () => File.WriteAllBytes(database, []));

        game.WaitFor("could not be read");
        game.Screenshot("loading/damaged-database");
        game.Tap("Okay");
        game.WaitForGameScene();
        Assert.Empty(File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder.Path, Store.FileName + ".corrupt-*"))));
        Assert.NotEmpty(File.ReadAllBytes(database));
    }

    [Fact]
    public void A_database_held_by_another_program_is_waited_for_at_start_and_in_play_and_the_game_goes_on_once_it_is_free()
    {
        using var game = GameDriver.Launch();
        game.Relaunch();
        var other = Hold(game.DataFolder.Combine(Store.FileName));
        game.WaitFor("Another program is using the game's data");
        game.Screenshot("loading/database-held");
        other.Dispose();
        game.WaitForGameScene();
        Assert.False(game.Sees("Another program"));

        game.WaitForDeal();
        other = Hold(game.DataFolder.Combine(Store.FileName));
        game.TapEach("New deal", "Yes");
        game.WaitFor("Another program is using the game's data");
        other.Dispose();
        // The deal was already asked for by the taps above, so the action passed here is empty and
        // the call only waits.
        game.WaitForNextDeal(() => { });
        Assert.False(game.Sees("Another program"));

        static SqliteConnection Hold(string database)
        {
            // Without pooling, Dispose really closes the connection and frees the file; a pooled
            // one could stay open.
            var other = new SqliteConnection($"Data Source={database};Pooling=False");
            other.Open();
            // The transaction stays open: its lock lasts until Dispose, which rolls it back, so
            // the table held does not reach the game's data.
            using var hold = new SqliteCommand("BEGIN EXCLUSIVE; CREATE TABLE IF NOT EXISTS held (x); INSERT INTO held VALUES (1)", other);
            hold.ExecuteNonQuery();
            return other;
        }
    }
}
