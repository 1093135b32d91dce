/*
 * Checks the order in which nodes and components get their hooks, and what destruction, scene
 * changes and paused updates do to them. Probe, Turn and Napper append a word to a list as they
 * are called; a test acts on the tree, runs frames and compares the whole list, so a missing,
 * extra or misplaced call fails it. Time moves only as a test shows a tree, runs frames or waits.
 */
namespace Pellora.Engine.Tests;

public sealed class NodeLifeTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Hooks_follow_the_ancestors_activity()
    {
        var parent = new Node { Active = false, Children = [new Node()] };
        parent.Children[0].AddComponent(new Probe(_calls));
        _app.Show(parent);
        // Not even the creation hook runs while an ancestor is inactive.
        Assert.Empty(_calls);

        parent.Active = true;
        _app.Frames();
        parent.Active = false;
        _app.Frames();
        parent.Active = true;
        // No frame lies between switching on and destroying, yet "enabled" is recorded: that hook
        // runs at once, while "start" and "update" wait for a frame. "start" is not repeated for
        // the second activation.
        parent.Destroy();
        _app.Frames();

        Assert.Equal(["created", "enabled", "start", "update", "disabled", "enabled", "disabled", "destroyed"], _calls);
    }

    [Fact]
    public void A_frame_survives_nodes_that_throw_or_destroy_each_other()
    {
        var (thrower, killer, victim, last) = (new Node(), new Node(), new Node(), new Node());
        thrower.AddComponent(new Probe([], () => throw new InvalidOperationException("boom")));
        killer.AddComponent(new Probe([], () => new[] { killer, victim }.ToList().ForEach(node => node.Destroy())));
        victim.AddComponent(new Probe([], () => _calls.Add("victim ran")));
        last.AddComponent(new Probe([], () => _calls.Add("last ran")));

        _app.Allow("boom");
        // Show runs a frame itself, which is why the updates have happened without a call to
        // Frames. The victim comes after its killer and so misses its turn, while the last node
        // still gets its own.
        _app.Show(new Node { thrower, killer, victim, last });

        Assert.Equal(["last ran"], _calls);
        Assert.Equal(LogType.Exception, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void A_late_component_gets_frames_or_else_its_end()
    {
        var node = _app.Show(new Node());
        node.AddComponent(new Probe(_calls));
        _app.Frames();
        node.Destroy();
        // A component added to a destroyed node is told only of its end, so OnDestroyed has to
        // cope with OnCreated never having run.
        node.AddComponent(new Probe(_calls));

        Assert.Equal(["created", "enabled", "start", "update", "disabled", "destroyed", "destroyed"], _calls);
    }

    [Fact]
    public void A_node_switched_off_as_it_is_created_is_not_disabled_before_it_was_enabled()
    {
        var node = new Node();
        // Switching off inside the creation hook comes before the node was enabled, so neither
        // "enabled" nor "disabled" may follow until it is switched on again.
        node.AddComponent(new Probe(_calls) { WhenCreated = () => node.Active = false });
        _app.Show(node);

        node.Active = true;

        Assert.Equal(["created", "enabled"], _calls);
    }

    [Fact]
    public void Destroying_runs_to_its_end_and_spares_what_was_moved_away()
    {
        var (first, rescued) = (new Node(), new Node());
        var parent = _app.Show(new Node { first, rescued });
        // Moves a sibling out while their parent is being destroyed, so the destruction must not
        // go on to a child that has left. The callback that throws below must not stop it either:
        // the parent is still detached, and the exception is logged.
        first.Lifetime.Register(() => App.Scenes.Persist(rescued));
        parent.Lifetime.Register(() => throw new InvalidOperationException("boom"));

        parent.Destroy();

        Assert.True(rescued.IsLive);
        Assert.Null(parent.Parent);
        Assert.Equal(LogType.Exception, Assert.Single(_app.Logs).Type);
    }

    [Fact]
    public void A_routine_ends_quietly_with_its_node()
    {
        var node = _app.Show(new Node());
        Routine().Forget();

        _app.Wait(1.5);
        // The first tick came at 1 s and the next is due at 2 s, so destroying the node at 1.5 s
        // must cancel a delay already under way; otherwise the wait that follows would add more
        // ticks.
        node.Destroy();
        _app.Wait(2);

        Assert.Equal(["tick"], _calls);
        Assert.Empty(_app.Logs);

        async Task Routine()
        {
            // The loop has no exit of its own: it ends only when the awaited delay does not
            // complete normally.
            while (true)
            {
                await node.Delay(1);
                _calls.Add("tick");
            }
        }
    }

    [Fact]
    public void A_scene_is_replaced_at_the_end_of_the_frame_except_for_what_persists()
    {
        var (kept, lost) = (new Node(), new Node());
        App.Scenes.Register("first", () => new Node { kept, lost });
        App.Scenes.Register("second", () => new Node());
        App.Scenes.Loaded += _calls.Add;
        App.Scenes.Load("first");
        _app.Frames();
        App.Scenes.Persist(kept);

        App.Scenes.Load("second");
        // Load only asks for the change, so the old scene lives on until the frame has run.
        // Persist has to be called before that, or the kept node would go with its scene.
        Assert.True(lost.IsLive);
        _app.Frames();

        Assert.Equal((true, true), (kept.IsLive, lost.IsDestroyed));
        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void A_paused_update_is_passed_by_until_resumed_and_then_comes_at_its_own_turn()
    {
        var napper = new Napper(_calls);
        var (first, last) = (new Turn("first", _calls), new Turn("last", _calls));
        _app.Show(new Node { first, napper, last });

        List<string> Frame(Turn? waker = null)
        {
            _calls.Clear();
            waker?.Then = napper.Wake;
            _app.Frames();
            // Copied, since the next call clears the shared list.
            return [.. _calls];
        }

        Assert.Equal(["first", "last"], Frame());
        Assert.Equal(["first", "nap", "last"], Frame(waker: first));
        // Woken by the last node, the napper has already been passed in this frame, so its nap
        // shows up in the next one, in its usual place between the two.
        Assert.Equal(["first", "last"], Frame(waker: last));
        Assert.Equal(["first", "nap", "last"], Frame());
    }

    // Runs once each time it is woken, and pauses again.
    private sealed class Napper(List<string> calls) : Node
    {
        public void Wake() => ResumeUpdates();

        protected override void OnUpdate(float deltaTime)
        {
            calls.Add("nap");
            PauseUpdates();
        }
    }

    private sealed class Turn(string name, List<string> calls) : Node
    {
        public Action? Then { get; set; }

        protected override void OnUpdate(float deltaTime)
        {
            calls.Add(name);
            Then?.Invoke();
            // Cleared so that it runs once; left in place, the first node would wake the napper in
            // later frames too.
            Then = null;
        }
    }

    private sealed class Probe(List<string> calls, Action? onUpdate = null) : Component
    {
        public Action? WhenCreated { get; init; }

        protected override void OnCreated()
        {
            calls.Add("created");
            WhenCreated?.Invoke();
        }

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate(float deltaTime)
        {
            // Recorded before the callback runs, so the call is listed even if the callback
            // throws.
            calls.Add("update");
            onUpdate?.Invoke();
        }

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
