namespace Pellora.Engine;

/// <summary>Advances an application's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly Application _application;
    private readonly List<Tween> _tweens = [];

    public TweenRunner(Application application)
    {
        _application = application;
        application.Updating += Advance;
    }

    public bool IsPlaying => _tweens.Exists(static tween => tween.IsPlaying);

    public void Add(Tween tween) => _tweens.Add(tween);

    private void Advance()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsPlaying)
                    _tweens[i].Advance(_application.Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                _application.Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
