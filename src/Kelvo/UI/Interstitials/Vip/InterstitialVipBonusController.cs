/*
 * Supplies the VIP bonus popup with its texts, faders and particles, and claims the cubes when the
 * button is tapped. The texts are settled at construction, from the configured reward and the time
 * remaining. CollectButtonTapped hands Collect to the job runner; Collect awaits the claim, logs a
 * refusal, and closes the popup whichever status came back.
 */
using System.Globalization;

namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>Greets a signed-in player once a day with the VIP cubes, and collects them.</summary>
public sealed class InterstitialVipBonusController : InterstitialControllerBase
{
    private readonly KelvoCore _kelvoCore;
    private readonly AvatarService _avatarService;
    private readonly EsportsService _esportsService;
    /// <summary>
    /// The moment the bonus was offered, so a refusal is logged under that day even if midnight
    /// passes before the tap.
    /// </summary>
    private readonly DateTime _timeNow;

    public InterstitialVipBonusController(
        InterstitialService interstitialService,
        KelvoCore kelvoCore,
        AvatarService avatarService,
        EsportsService esportsService,
        DateTime timeNow,
        TimeSpan timeRemaining,
        IReadOnlyList<ParticleSpriteMap> spriteMap) : base(interstitialService)
    {
        _kelvoCore = kelvoCore;
        _avatarService = avatarService;
        _esportsService = esportsService;
        _timeNow = timeNow;
        SpriteMap = spriteMap;
        BlurFaderController = CreateArtworkFader();
        InformationFaderController = CreateInformationFader();
        ParticleEngineController = Own(new ParticleEngineController(InterstitialAnimation));

        var amount = kelvoCore.GameBootupConfig.DailyVipCubesReward.Grouped();
        // A reward of 50 reads "+ 50" here, while the description takes the amount without the
        // sign.
        BonusAmount = Observable.Just("+ " + amount);
        BonusDescription = Observable.Just(KelvoStrings.Get(
            "interstitial.vip_bonus.cubes_description", ("amount", amount),
            ("hoursRemaining", TimeUtility.TimeSpanToString(timeRemaining))));
    }

    public IReadOnlyList<ParticleSpriteMap> SpriteMap { get; }
    public ContentsFaderController BlurFaderController { get; }
    public ContentsFaderController InformationFaderController { get; }
    public ParticleEngineController ParticleEngineController { get; }
    public IObservable<string> BonusAmount { get; }
    public IObservable<string> BonusDescription { get; }

    public void CollectButtonTapped() => _kelvoCore.JobRunner.Run("claim_vip_bonus_cubes", Collect);

    // The cubes arrive through the bank. A refusal is only reported: the bonus is offered again at the next launch.
    private async Task Collect()
    {
        var (status, _) = await _avatarService.ClaimVipBonusCubes();
        // Any status but 200 counts as a refusal.
        if (status != 200)
        {
            // The invariant culture keeps the logged day in the Gregorian calendar, whatever
            // calendar the device uses.
            var today = _timeNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            AnalyticsManager.LogVipBonusCubes(status, today, _esportsService.EsportsBank.Value.LastClaimVipRewardsDay ?? "");
        }
        CloseByButton();
    }
}
