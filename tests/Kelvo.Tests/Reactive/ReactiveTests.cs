/*
 * Pins down the delivery rules of the reactive types: when a subscriber is called, with which
 * value, and when that stops. Each test subscribes through Watch, which appends whatever arrives
 * to _seen, then drives the sources and compares the whole list, so an extra, missing or reordered
 * delivery fails.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class ReactiveTests
{
    /// <summary>
    /// Holds object? so that one list can record numbers, strings, tuples and null in the order
    /// they arrive.
    /// </summary>
    private readonly List<object?> _seen = [];

    [Fact]
    public void A_variable_delivers_at_once_and_on_every_assignment_until_terminated()
    {
        var number = new Variable<int>(5);
        var subscription = Watch(number);
        // Assigning an equal value still delivers, which is why 5 is expected twice; dropping
        // repeats is left to DistinctUntilChanged.
        number.Value = 5;
        subscription.Terminate();
        number.Value = 6;
        Assert.Equal([5, 5], _seen);
    }

    [Fact]
    public void A_paused_group_catches_up_on_variables_once_and_loses_events()
    {
        var (number, events, group) = (new Variable<int>(0), new PublishSubject<string>(), new SubscriptionGroup());
        Watch(number).AddTo(group);
        group.Pause();
        // Joining a group that is already paused pauses the subscription too. On Resume the
        // variable hands over its latest value, 2, and skips 1, while the event emitted meanwhile
        // is gone. The second Resume must not deliver 2 again.
        Watch(events).AddTo(group);
        number.Value = 1;
        number.Value = 2;
        events.Emit("lost");
        group.Resume();
        group.Resume();
        events.Emit("heard");
        Assert.Equal([0, 2, "heard"], _seen);
    }

    [Fact]
    public void A_delivery_walks_a_snapshot_whatever_its_callbacks_do()
    {
        var number = new Variable<int>(0);
        Subscription? later = null;
        // This subscriber comes first. When 1 arrives it assigns 2, and that nested delivery
        // reaches the watcher before the outer one does. It then ends the watcher, but the outer
        // delivery walks the list it started with and still hands over 1, giving 0, 2, 1; the
        // later 3 is not seen.
        number.Filter(value => value == 1).Subscribe(() =>
        {
            number.Value = 2;
            later?.Terminate();
        });
        later = Watch(number);
        number.Value = 1;
        number.Value = 3;
        Assert.Equal([0, 2, 1], _seen);
    }

    [Fact]
    public void Distinct_keeps_its_memory_per_subscriber_and_passes_a_first_null()
    {
        var text = new Variable<string?>(null);
        var distinct = text.DistinctUntilChanged();
        Watch(distinct);
        foreach (var value in new[] { null, "a", "a", null })
            text.Value = value;
        // A new subscriber starts without a last value, so it receives the current null although
        // the first one has just been given null; that is the fourth entry.
        Watch(distinct);
        Assert.Equal([null, "a", null, null], _seen);
    }

    [Fact]
    public void Combining_waits_for_every_source_and_then_follows_each()
    {
        var (a, b, c) = (new Variable<int>(1), new PublishSubject<int>(), new Variable<int>(3));
        var subscription = Watch(a.CombineLatest(b, c, Observable.Just(4)));
        // Nothing is delivered yet because b has not emitted. Its first event releases a single
        // tuple with the latest values, so the initial 1 of a is not seen.
        a.Value = 10;
        b.Emit(2);
        c.Value = 30;
        subscription.Terminate();
        a.Value = 0;
        Assert.Equal([(10, 2, 3, 4), (10, 2, 30, 4)], _seen);
    }

    [Fact]
    public void Flat_mapping_follows_only_the_latest_inner_stream()
    {
        var (first, second) = (new Variable<string>("a"), new Variable<string>("x"));
        var outer = new Variable<Variable<string>>(first);
        var subscription = Watch(outer.FlatMapLatest(inner => inner));
        outer.Value = second;
        first.Value = "ignored";
        second.Value = "y";
        // Ending the subscription must let go of the inner stream as well as the outer one, so
        // neither assignment below is recorded.
        subscription.Terminate();
        second.Value = "ended";
        outer.Value = first;
        Assert.Equal(["a", "x", "y"], _seen);
    }

    [Fact]
    public void A_derived_value_can_be_read_without_a_subscriber()
    {
        var (a, b) = (new Variable<int>(1), new Variable<int>(2));
        var tenfold = new MappedReadableData<int, int>(a, x => x * 10);
        var sum = new MappedReadableData3<int, int, int, int>(a, b, tenfold, (x, y, z) => x + y + z);
        a.Value = 2;
        // Computed on reading, through the nested mapping: 2 + 2 + 20 = 24. Setting b to 3 later
        // makes it 25.
        Assert.Equal(24, sum.Value);
        Watch(sum);
        b.Value = 3;
        Assert.Equal([24, 25], _seen);
    }

    private Subscription Watch<T>(IObservable<T> stream) => stream.Subscribe(value => _seen.Add(value));
}
