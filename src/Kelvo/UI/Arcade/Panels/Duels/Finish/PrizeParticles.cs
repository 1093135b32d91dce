/*
 * Animates a fixed number of picture copies from a source to a target. Play stores the route and
 * resets the clock; OnUpdate then launches what is due, moves what is in flight and removes what
 * has arrived. Every launch and arrival raises an event, by which listeners step their counters in
 * time with the picture.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Sends copies of a picture flying, one after another, from where it lies to a target.</summary>
public sealed class PrizeParticles : Node
{
    // The first arrives after 1.9 s and the last after 3.7 s, which is while the XP ring fills.
    private const float FirstStart = 0.3f;
    private const float StartInterval = 0.1f;
    private const float FlightTime = 1.6f;
    private const float Scatter = 130;

    private readonly List<Flight> _flights = [];
    /// <summary>
    /// Null while idle, which makes OnUpdate return early.
    /// </summary>
    private (Image Source, Node Target)? _route;
    private float _elapsed;
    private int _started;

    public PrizeParticles() => (IgnoreLayout, BlocksPointer) = (true, false);

    public event Action? ParticleStarted;

    public event Action? ParticleFinished;

    public void Play(Image source, Node target) => (_route, _elapsed, _started) = ((source, target), 0, 0);

    protected override void OnUpdate(float deltaTime)
    {
        if (_route is not var (source, target))
            return;

        _elapsed += deltaTime;
        // A loop, as a long frame can make several due: at 0.55 s the starts at 0.3, 0.4 and 0.5 s
        // have passed, so three are launched.
        for (; _started < PrizeClaimController.MaxNumIncrements && _elapsed >= StartOf(_started); _started++)
            Launch(source);

        // Measured anew in each frame, so the flights follow if the source or target moves.
        var (from, to) = (ScreenToLocal(source.ScreenRect.Center), ScreenToLocal(target.ScreenRect.Center));
        foreach (var flight in _flights)
            Move(flight, from, to);
        // All flights last equally long and are listed in starting order, so checking the first is
        // enough.
        for (; _flights is [var first, ..] && _elapsed >= first.Start + FlightTime; _flights.RemoveAt(0))
        {
            first.Picture.Destroy();
            ParticleFinished?.Invoke();
        }

        if (_started == PrizeClaimController.MaxNumIncrements && _flights.Count == 0)
            _route = null;
    }

    private static float StartOf(int particle) => FirstStart + particle * StartInterval;

    private void Launch(Image source)
    {
        var picture = Add(new Image(source.Sprite) { Width = source.Width, Height = source.Height, Anchors = Anchors.Center });
        // Sideways up to 130 either way, and 26 to 104 along y.
        var detour = new Vector2(App.Random.NextSingle() * 2 - 1, App.Random.NextSingle() * 0.6f + 0.2f) * Scatter;
        // Takes the scheduled start rather than the present time, which keeps the spacing even
        // after a slow frame. The caller raises the count after this returns.
        _flights.Add(new Flight(picture, StartOf(_started), detour));
        ParticleStarted?.Invoke();
    }

    // It drifts up and out, and is then drawn to the target ever faster.
    private void Move(Flight flight, Vector2 from, Vector2 to)
    {
        var progress = Math.Min(1, (_elapsed - flight.Start) / FlightTime);
        // At half time the drift has reached 0.875 of the detour, while the pull towards the
        // target is at 0.125.
        var drifted = from + flight.Detour * Easing.Cubic.Out(progress);
        flight.Picture.AnchoredPosition = Vector2.Lerp(drifted, to, Easing.Cubic.In(progress));
        flight.Picture.Scale = new Vector2(float.Lerp(1, 0.65f, progress));
    }

    private sealed record Flight(Image Picture, float Start, Vector2 Detour);
}
