/*
 * Turns each reported step into a log line and a fraction that the bar observes. The sponsor
 * values are read once, at construction.
 */
namespace Zarvo.Kelvo.UI.Loading;

/// <summary>How far start-up has come, and what is shown meanwhile.</summary>
public sealed class ProgressController(KelvoConfig config, UserPrefs userPrefs)
{
    private readonly Variable<float> _progress = new(0);

    public bool ShowSponsoredQuote { get; } = userPrefs.ShowSponsoredQuote;

    public string SponsoredQuote { get; } = SponsorService.CurrentSponsoredQuote(userPrefs);

    public Sprite? BlurredBackground => config.BlurredBackground;

    public Sprite? GameTitleLogo => config.GameTitleLogo;

    /// <summary>From 0 to 1.</summary>
    public IObservable<float> Progress => _progress;

    public void SetProgress(LoadingController.ProgressType progressType)
    {
        var message = $"Progress -> {(int)progressType}: {progressType}";
        TLog.Info(message);
        KelvoAnalytics.LogMessage(message);
        // Dividing as floats keeps the fraction, which whole numbers would cut to 0. LiveOps is
        // step 4 of 17, so about 0.24; Complete gives exactly 1.
        _progress.Value = (float)progressType / (float)LoadingController.ProgressType.Complete;
    }
}
