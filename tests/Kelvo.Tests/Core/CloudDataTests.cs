/*
 * Covers the layer between the SDK and its cloud: CloudObject, which mirrors writes to a database
 * path, and the helpers that turn finished tasks and database errors into results or a fatal
 * screen. The first test compares the object in memory with the local database after each kind of
 * change, because the two must agree. The others pass hand-made tasks and error codes to the
 * helpers and read what comes out.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class CloudDataTests
{
    [Fact]
    public void A_cloud_object_keeps_the_shape_of_the_database_that_it_writes_to()
    {
        using var app = new LocalCloudApp();
        var path = $"users/{app.UserId}/games/{app.GameId}/account/save";
        var root = new CloudObject([], DatabaseUtility.DefaultDatabaseRootReference().Child(path));
        var today = root.Child("stats").Child("today");
        Assert.Empty(root.Keys);

        // Child alone adds nothing to the parent's keys. This first write attaches "today" to
        // "stats" and "stats" to the root, and reaches the database too.
        today.SetInt("wins", 3);
        root.SetBool("muted", true);
        Assert.Equal(["stats", "muted"], root.Keys);
        Assert.Equal(3, app.Cloud.DefaultDatabase.Get<int>(path + "/stats/today/wins"));

        // Removing the last value empties "today", which in turn empties "stats", so both leave
        // the root, just as the database keeps no empty nodes.
        Assert.True(today.Remove("wins"));
        Assert.Equal(["muted"], root.Keys);
        // The detached child is still usable: a write through it puts "stats" back, which is why
        // the next Remove returns true. That removal also clears the child still held here.
        today.SetString("best", "K");
        Assert.True(root.Remove("stats"));
        Assert.Null(today.OptionalString("best"));
        Assert.Equal("""{"muted":true}""", app.Cloud.DefaultDatabase.Get(path)?.ToJsonString());

        foreach (var key in new[] { "12", "", "a-b", new string('a', 129) })
            Assert.Throws<ArgumentException>(() => root.SetInt(key, 1));
        // A refused key must leave no trace in memory.
        Assert.Equal(["muted"], root.Keys);
    }

    [Fact]
    public void A_finished_task_becomes_a_result_that_names_what_went_wrong()
    {
        using var app = new TestApp();
        var failed = new TaskCompletionSource<string>();
        // The nested exception comes first here but last in the expected text, since flattening
        // puts direct failures ahead of nested ones. Code 999 has no name and is printed as a
        // number.
        failed.SetException([new AggregateException(new CloudException(999, "deep")), new CloudException(AuthError.UserDisabled, "top")]);
        var results = new List<CompletionDataResult<string>>();

        foreach (var task in new[] { Task.FromResult("data"), Task.FromCanceled<string>(new CancellationToken(true)), failed.Task })
            CloudUtility.HandleDataTask(task, "Read", results.Add);

        Assert.Equal([new(true, "data", ""), new(false, null, "Read Canceled"), new(false, null, "UserDisabled: top\n999: deep")], results);
    }

    [Theory]
    [InlineData(DatabaseError.Disconnected, false)]
    [InlineData(DatabaseError.NetworkError, false)]
    [InlineData(DatabaseError.PermissionDenied, true)]
    public void Only_connection_trouble_spares_the_fatal_screen(int code, bool isFatal)
    {
        using var app = new LocalCloudApp();
        var fatalErrors = KelvoSDK.Instance.Core.FatalErrorController;

        // The error has no message of its own, so a fatal one shows the stock text, and that text
        // is what the assertion looks for.
        DatabaseErrorHandler.Handle(new DatabaseError(code, null), fatalErrors);

        Assert.Equal(isFatal, fatalErrors.ErrorMessage.Value == KelvoStrings.Get("database.no_error_message"));
    }
}
