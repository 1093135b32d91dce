namespace Pellora.Engine;

/// <summary>The life that nodes and components share. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Behaviour
{
    private bool _wasCreated;
    private bool _isEnabled;
    private bool _hasStarted;

    // Set by the empty hooks below, which only a behaviour that does not override them reaches: frames then pass it by.
    private bool _skipsFixedUpdate;
    private bool _skipsUpdate;
    private bool _isPaused;
    private Action? _screenChanged;

    // Where the stage's last listing of the live behaviours put this one, so that one that resumes takes its place again.
    private Stage? _listedBy;
    private int _listing;

    /// <summary>On the stage and active, as are all its ancestors. Only then do frames reach it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SkipsFixedUpdate => _skipsFixedUpdate;

    internal bool SkipsUpdate => _skipsUpdate || _isPaused;

    /// <summary>The place in the stage's last listing of the live behaviours, in the order that frames reach them.</summary>
    internal int ListedAt { get; private set; }

    /// <summary>
    /// Whether <see cref="OnUpdate"/> follows nothing but the screen: its size, its cut-outs and the canvases' scales. Frames then
    /// pass it by, but for the first after it becomes live and the first after each change of those.
    /// </summary>
    protected virtual bool FollowsScreen => false;

    /// <summary>Once, when it first becomes live.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Clock.FixedDeltaTime"/> seconds. An override does not call this one.</summary>
    protected virtual void OnFixedUpdate() => _skipsFixedUpdate = true;

    /// <summary>Every frame. An override does not call this one.</summary>
    protected virtual void OnUpdate(float deltaTime) => _skipsUpdate = true;

    /// <summary>
    /// Stops <see cref="OnUpdate"/> until <see cref="ResumeUpdates"/>, for a behaviour that knows nothing will be for it to do
    /// until it is told: a still table then passes it by.
    /// </summary>
    protected void PauseUpdates()
    {
        if (_isPaused)
            return;
        _isPaused = true;
        _listedBy?.Paused();
    }

    /// <summary>Updates it again, from its own turn in this frame on if that is still to come, as if it had never stopped.</summary>
    protected void ResumeUpdates()
    {
        if (!_isPaused)
            return;
        _isPaused = false;
        _listedBy?.Resumed(this, _listing);
    }

    /// <summary>After a layout pass that changed the node's size.</summary>
    protected virtual void OnResized()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, whether or not it was ever live.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void SetLive(bool isLive)
    {
        IsLive = isLive;
        if (isLive && !_wasCreated)
        {
            _wasCreated = true;
            Run(static self => self.OnCreated());
        }

        // OnCreated may itself switch the node off or on, and the two hooks must still alternate.
        if (_isEnabled == IsLive)
            return;
        _isEnabled = IsLive;
        if (FollowsScreen)
            WatchScreen(IsLive);
        Run(IsLive ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Start()
    {
        if (_hasStarted || !IsLive)
            return;
        _hasStarted = true;
        Run(static self => self.OnStart());
    }

    internal void Listed(Stage stage, int listing, int place) => (_listedBy, _listing, ListedAt) = (stage, listing, place);

    internal void FixedUpdate()
    {
        if (IsLive && _hasStarted && !_skipsFixedUpdate)
            Run(static self => self.OnFixedUpdate());
    }

    internal void Update(float deltaTime)
    {
        if (!IsLive || !_hasStarted || _skipsUpdate || _isPaused)
            return;
        try
        {
            OnUpdate(deltaTime);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
        if (_screenChanged is not null)
            PauseUpdates();
    }

    internal void NotifyResized()
    {
        if (!IsDestroyed)
            Run(static self => self.OnResized());
    }

    internal void NotifyParentChanged()
    {
        if (!IsDestroyed)
            Run(static self => self.OnParentChanged());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void NotifyDestroyed() => Run(static self => self.OnDestroyed());

    private void WatchScreen(bool isLive)
    {
        if (isLive)
        {
            _screenChanged ??= ResumeUpdates;
            App.Screen.Changed += _screenChanged;
            ResumeUpdates();
        }
        else if (_screenChanged is not null)
        {
            App.Screen.Changed -= _screenChanged;
        }
    }

    private void Run(Action<Behaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
    }
}
