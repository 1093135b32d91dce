namespace Zarvo.Kelvo.UI.Loading;

/// <summary>A bar that glides towards the latest step at a steady speed, so it may still be on its way when the game opens.</summary>
public sealed class LoadingProgressBar : ProgressBar
{
    private const float WidthsPerSecond = 0.3f;

    private float _progress;

    public LoadingProgressBar()
    {
        Height = 10;
        Background = KelvoSwatch.IndigoDark70;
        Fill = Fill.Horizontal(KelvoSwatch.BrandPink, KelvoSwatch.PinkLight40);
    }

    public void Setup(ProgressController controller) => this.Bind(controller.Progress, progress => _progress = progress);

    protected override void OnUpdate(float deltaTime)
    {
        if (Size.X <= 0)
            return;

        // No progress at all is a dot as wide as the bar is high.
        var target = float.Lerp(Size.Y / Size.X, 1, _progress);
        var step = WidthsPerSecond * deltaTime;
        Value = Math.Clamp(target, Value - step, Value + step);
    }
}
