/*
 * Plays the part of an ad mediation service and its consent service in local play. It owns one
 * LocalAdFormat for interstitials and one for rewarded ads, which do the loading and showing.
 * Initialize asks for consent first where the region requires it and no answer is stored, then
 * announces the configuration. The answer lives in the preferences, and the debug dialogs read the
 * state of both formats.
 */
namespace Pellora.LocalServices.Ads;

/// <summary>An ad network that shows only our own games, tracks nobody and pays in make-believe dollars.</summary>
public sealed class LocalAdNetwork : LocalService, IAdMediation, IConsentService
{
    private const string ConsentKey = "localAds.consent";

    private readonly LocalAdFormat _interstitial;
    private readonly LocalAdFormat _rewarded;
    private bool _hasSdkKey;

    public LocalAdNetwork(LocalCloud cloud) : base(cloud)
    {
        _interstitial = new LocalAdFormat(cloud, isRewarded: false);
        _rewarded = new LocalAdFormat(cloud, isRewarded: true);
    }

    public event Action<AdMediationConfiguration>? Initialized;

    public string PlatformName => "local";

    /// <summary>
    /// A stored answer decides wherever the player is. Without one, consent is assumed outside the
    /// consent region and refused inside it.
    /// </summary>
    public bool HasUserConsent => App.Preferences.HasKey(ConsentKey) ? App.Preferences.GetInt(ConsentKey) != 0 : !IsInConsentRegion;

    public IAdFormat Interstitial => _interstitial;

    public IAdFormat Rewarded => _rewarded;

    public IConsentService ConsentService => this;

    public string? UserId { get; private set; }

    private bool IsInConsentRegion => Settings<AdSettings>().InConsentRegion;

    public void SetSdkKey(string sdkKey) => _hasSdkKey = sdkKey != "";

    public void SetUserId(string userId) => UserId = userId;

    /// <summary>
    /// Listeners should wait for Initialized instead of relying on the return of this call: the
    /// work is posted, and the consent dialog may hold it up further.
    /// </summary>
    public void Initialize() => App.Post(() =>
    {
        if (IsInConsentRegion && !App.Preferences.HasKey(ConsentKey))
            AskForConsent(Finish);
        else
            Finish();

        // The country code follows from the consent setting alone, not from the device.
        void Finish() => Initialized?.Invoke(new(IsInConsentRegion ? "DE" : "US", _hasSdkKey, IsInConsentRegion));
    });

    /// <summary>
    /// Asks even if an answer is stored, so that the player can change it. The callback gets null,
    /// meaning no error, whichever answer was given.
    /// </summary>
    public void ShowForExistingUser(Action<ConsentError?> completed) => AskForConsent(() => completed(null));

    public void ShowMediationDebugger()
    {
        var dialog = new StandInDialog("Ad mediation")
            .Fact("SDK key", _hasSdkKey ? "Set" : "Missing")
            .Fact("Personalised ads", HasUserConsent ? "Allowed" : "Refused");
        foreach (var format in (LocalAdFormat[])[_interstitial, _rewarded])
        {
            dialog.Show(new Divider()).Show(new Label(format.Name) { Bold = true });
            foreach (var (adUnitId, state) in format.States)
                dialog.Fact(adUnitId, state);
        }

        dialog.CancelButton("Close").Open();
    }

    public void ShowCreativeDebugger()
    {
        var dialog = new StandInDialog("Ads shown");
        // Interstitials are listed before rewarded ads, each in the order shown, so the list as a
        // whole is not chronological.
        var shown = _interstitial.Shown.Concat(_rewarded.Shown).ToList();
        if (shown.Count == 0)
            dialog.Text("No ad has been shown since the game started.");
        shown.ForEach(ad => dialog.Fact(ad.Placement, ad.Creative));
        dialog.CancelButton("Close").Open();
    }

    /// <summary>Closing the dialog without an answer leaves the earlier one, or a refusal, in force.</summary>
    private static void AskForConsent(Action answered)
    {
        new StandInDialog("Personalised ads", answered)
            .Text("May ads be chosen to suit you? You will see ads either way, and can change your mind in your account.")
            .Text("In local play every ad is one of our own, and nothing leaves this computer.")
            .Button("Allow", () => Answer(true))
            .Button("Don’t allow", () => Answer(false), ButtonStyle.Secondary)
            .Open();

        void Answer(bool consents)
        {
            // Stored before the callback runs, so code that reads HasUserConsent from there sees
            // the new answer.
            App.Preferences.SetInt(ConsentKey, consents ? 1 : 0);
            answered();
        }
    }
}
