/*
 * Tests the realtime database from both sides: Tree is the server's stored data, and Client is the
 * interface that the game uses. Changes reach the store at once, but listeners hear of them only
 * when frames run, so the tests write, advance frames and then look at what was collected in
 * _events. Going offline holds back both the client's writes and its events. Each test gets its
 * own app, which Dispose closes.
 */
namespace Pellora.LocalServices.Tests;

public sealed class RealtimeDatabaseTests : IDisposable
{
    private readonly LocalCloudApp _app = new();
    private readonly List<DatabaseEvent> _events = [];

    private DataTree Tree => _app.Cloud.DefaultDatabase;
    private IRealtimeDatabase Client => _app.Application.Get<ICloudApp>().DefaultDatabase;
    /// <summary>
    /// Evaluated on every read, so it points to whoever is signed in at that moment.
    /// </summary>
    private IDatabaseReference Account => Client.RootReference.Child($"users/{_app.UserId}/games/g/account");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_kind_of_plain_value_that_the_client_writes_is_stored()
    {
        var value = new Dictionary<string, object?>
        {
            ["int"] = 3, ["long"] = 4L, ["float"] = 1.5f, ["double"] = 2.25, ["decimal"] = 0.5m, ["flag"] = true, ["text"] = "t",
            ["list"] = new List<object?> { "a", 1L }, ["none"] = null,
        };

        _app.Await(Account.Child("save").SetValueAsync(value));

        // The null entry is dropped and the keys come back sorted, whatever order they were
        // written in.
        Assert.Equal(
            """{"decimal":0.5,"double":2.25,"flag":true,"float":1.5,"int":3,"list":["a",1],"long":4,"text":"t"}""",
            Tree.Get($"users/{_app.UserId}/games/g/account/save")?.ToJsonString());
    }

    [Fact]
    public void Values_keep_their_kinds_and_what_is_empty_vanishes()
    {
        Tree.Set("a", "a leaf that becomes a parent");
        Tree.Set("a/b", JsonNode.Parse("""{ "z": true, "y": 1.5, "x": 7, "w": "7", "list": ["p", "q"], "empty": {} }"""));
        // The hyphen sorts before the slash, so this sibling falls between a/b and the children of
        // a/b in plain text order. Removing a/b below must not take it along.
        Tree.Set("a/b-c", 1);

        Assert.Equal("""{"list":["p","q"],"w":"7","x":7,"y":1.5,"z":true}""", Tree.Get("a/b")?.ToJsonString());
        Assert.Equal("p", Tree.Get<string>("a/b/list/0"));

        Tree.Remove("a/b");
        Assert.Equal("""{"b-c":1}""", Tree.Get("a")?.ToJsonString());
        // A key that contains a slash is refused before anything is replaced, so the old content
        // is still there afterwards.
        Assert.Throws<ArgumentException>(() => Tree.Set("a", new JsonObject { ["x/y"] = 1 }));
        Assert.True(Tree.Exists("a/b-c"));
    }

    [Fact]
    public void A_listener_hears_of_a_missing_node_and_of_each_change_later_and_in_its_own_copy()
    {
        Account.ValueChanged += _events.Add;
        Assert.Empty(_events);
        _app.Frames();
        Assert.False(Assert.Single(_events).Snapshot.Exists);

        _app.Await(Account.Child("save/wins").SetValueAsync(3));
        // Emptying the delivered dictionary must not affect the stored data or later snapshots.
        Assert.IsType<Dictionary<string, object?>>(_events[1].Snapshot.Value).Clear();
        // Writing an equal value is no change and raises no event.
        _app.Await(Account.Child("save/wins").SetValueAsync(3));
        Assert.Equal(2, _events.Count);

        // The int 3 comes back as a long, which this cast depends on, and the transaction makes it
        // 4.
        _app.Await(Account.Child("save/wins").RunTransactionAsync(wins => (long?)wins + 1));
        Assert.Equal(4L, _events[2].Snapshot.Child("save").Child("wins").Value);

        // The listener leaves before the next frame, so it never hears of this removal.
        Tree.Remove("users");
        Account.ValueChanged -= _events.Add;
        _app.Frames(2);
        Assert.Equal(3, _events.Count);
    }

    [Fact]
    public void Each_change_of_one_frame_is_an_event_and_a_transaction_is_one_change()
    {
        Client.RootReference.Child("count").ValueChanged += _events.Add;
        Tree.Increment("count");
        Tree.Increment("count");
        // Both increments count as one change: the value goes from 2 to 4, and no event shows 3.
        _app.Cloud.Store.Transact(() => Tree.Increment("count") + Tree.Increment("count"));
        Assert.Empty(_events);

        _app.Frames();
        // The first event carries the state at subscription, when the node was missing. Each later
        // one keeps the value of its own change, not the latest value.
        Assert.Equal([null, 1L, 2L, 4L], _events.Select(change => change.Snapshot.Value));
    }

    [Fact]
    public void The_events_of_a_request_follow_its_reply()
    {
        _app.Cloud.Router.Post("https://test.invalid/count", _ => Reply.Ok(Tree.Increment("count")));
        Client.RootReference.Child("count").ValueChanged += _events.Add;

        _app.Post("https://test.invalid/count");
        // Only the initial event has come by the time the reply is back. The increment is heard in
        // a later frame.
        Assert.Single(_events);
        _app.Frames();
        Assert.Equal(1L, _events[1].Snapshot.Value);
    }

    /// <summary>
    /// With a limit of 2 the window starts as a and c. Then d enters with 40, the change to b lies
    /// outside and stays silent, and c is reported. With a limit of 9 all are inside, in the order
    /// of their "at" values: b, a, c.
    /// </summary>
    [Theory]
    [InlineData(2, "+a +c +d ~c")]
    [InlineData(9, "+b +a +c +d ~b ~c")]
    public void An_ordered_query_reports_only_its_last_children(int limit, string expected)
    {
        Tree.Set("duels", JsonNode.Parse("""{ "a": { "at": 20 }, "b": { "at": 10 }, "c": { "at": 30 } }"""));
        var query = Client.RootReference.Child("duels").OrderByChild("at").LimitToLast(limit);
        var heard = new List<string>();
        query.ChildAdded += added => heard.Add("+" + added.Snapshot.Key);
        query.ChildChanged += changed => heard.Add("~" + changed.Snapshot.Key);
        _app.Frames();

        Tree.Set("duels/d/at", 40);
        Tree.Set("duels/b/score", 1);
        Tree.Set("duels/c/score", 1);
        _app.Frames();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Offline_writes_wait_and_land_in_order()
    {
        Client.GoOffline();
        Account.ValueChanged += _events.Add;
        Account.SetValueAsync(1).Forget();
        var last = Account.SetValueAsync(2);
        _app.Frames(5);
        // Offline, the write stays unfinished, the listener hears nothing, not even that the node
        // is missing, and the store is untouched.
        Assert.False(last.IsCompleted || _events.Count > 0 || Tree.Exists(Account.Path));

        Client.GoOnline();
        _app.Await(last);
        _app.Frames();
        // Both waiting writes are heard one by one, so they are not merged into the last.
        Assert.Equal([1L, 2L], _events.Select(change => change.Snapshot.Value));
    }

    [Fact]
    public void A_change_after_a_still_while_is_heard_and_one_made_offline_once_back_online()
    {
        Account.ValueChanged += _events.Add;
        // Idle frames first, to show that a listener still wakes after a time without changes.
        _app.Frames(5);
        Tree.Set(Account.Path + "/wins", 1);
        _app.Frames(2);
        Assert.Equal(2, _events.Count);

        Client.GoOffline();
        _app.Frames(5);
        // This write goes straight to the store, as a server's would, so being offline delays only
        // the news of it.
        Tree.Set(Account.Path + "/wins", 2);
        _app.Frames(5);
        Assert.Equal(2, _events.Count);
        Client.GoOnline();
        _app.Frames(2);
        Assert.Equal(2L, Assert.IsType<Dictionary<string, object?>>(_events[^1].Snapshot.Value)["wins"]);
    }

    [Fact]
    public void A_player_reads_only_their_own_nodes_and_writes_only_their_account()
    {
        // Taken before the sign-in, so it keeps pointing to the first player's account.
        var strangers = Account;
        _app.SignInAsNewUser();
        strangers.ValueChanged += _events.Add;

        Assert.Throws<DatabaseException>(() => _app.Await(strangers.SetValueAsync(1)));
        Assert.Throws<DatabaseException>(() => _app.Await(Client.RootReference.Child($"users/{_app.UserId}/profile").SetValueAsync(1)));
        // Reading a parent would reveal every player, so it is refused although the player's own
        // node lies within it.
        Assert.Throws<DatabaseException>(() => _app.Await(Client.RootReference.Child("users").GetValueAsync()));
        // A forbidden listener gets the refusal as an event, not as an exception.
        Assert.Equal(DatabaseError.PermissionDenied, Assert.Single(_events).Error?.Code);
    }
}
