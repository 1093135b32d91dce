/*
 * Follows four database nodes below the game's settings and republishes each as an observable
 * value that is replaced whole on every snapshot. The payout node also drives PayoutsOnline and,
 * with the one-second tick, the text shown while payouts are offline. Until SetupDatabaseReference
 * has run and the nodes have answered, readers get values built from an empty object, so code that
 * needs the real settings awaits WaitForFirstSnapshots.
 */
namespace Zarvo.Kelvo.Settings;

/// <summary>Mirrors the operators' settings for this game: wallets, payouts, referral rewards and survey tasks.</summary>
public sealed class CloudSettings : ControllerBase
{
    private readonly KelvoCore _core;
    private readonly Variable<WalletsConfigData> _wallets = new(new(new DataObject()));
    private readonly Variable<PrizePayoutConfigData> _payoutConfig = new(new(new DataObject()));
    private readonly Variable<ReferralRewardData> _referralReward = new(new(new DataObject()));
    private readonly Variable<VettoConfigData> _vettoConfig = new(new(new DataObject()));
    private readonly Variable<bool> _payoutsOnline = new(false);
    private readonly Variable<string> _disabledPayoutsDescription = new("");
    private readonly TaskCompletionSource _firstSnapshots = new();
    /// <summary>
    /// Nodes whose first snapshot is still due. The task above completes when a removal leaves this
    /// set empty.
    /// </summary>
    private readonly HashSet<string> _awaitedNodes = [];

    public CloudSettings(KelvoCore core)
    {
        _core = core;
        Observe(_payoutConfig, config =>
        {
            _payoutsOnline.Value = config.PayoutsOnline && config.OfflineDescription != "";
            // Called after the flag is set, because CountDown reads it, and called directly so
            // that a new description does not wait for the next tick.
            CountDown(TimeUtility.TimeNow());
        });
        Observe(core.OneSecondTickTock, CountDown);
    }

    public IReadableData<WalletsConfigData> WalletsConfigData => _wallets;
    public IReadableData<PrizePayoutConfigData> PrizePayoutConfigData => _payoutConfig;
    public IReadableData<ReferralRewardData> ReferralRewardData => _referralReward;
    public IReadableData<VettoConfigData> VettoConfigData => _vettoConfig;
    public IReadableData<bool> PayoutsOnline => _payoutsOnline;

    /// <summary>Why payouts are offline and for how much longer. It is not updated while they are online.</summary>
    public IObservable<string> DisabledPayoutsDescription => _disabledPayoutsDescription;

    public void SetupDatabaseReference(KelvoConfig config)
    {
        var settings = DatabaseUtility.DefaultDatabaseRootReference().Child($"games/{config.GameId}/settings");
        Follow(settings, "wallets", data => _wallets.Value = new(data));
        Follow(settings, "prizePayoutConfig", data => _payoutConfig.Value = new(data));
        Follow(settings, "referralReward", data => _referralReward.Value = new(data));
        Follow(settings, "vettoConfig", data => _vettoConfig.Value = new(data));
    }

    public Task WaitForFirstSnapshots() => _firstSnapshots.Task;

    private void Follow(IDatabaseReference settings, string node, Action<DataObject> read)
    {
        _awaitedNodes.Add(node);
        Own(new DatabaseListener(_core.FatalErrorController, snapshot =>
        {
            // The value is stored before the node is ticked off, so it is already readable when
            // the task completes. Remove returns true once per node, so later snapshots only
            // replace the value.
            read(new DataObject(snapshot.Value));
            if (_awaitedNodes.Remove(node) && _awaitedNodes.Count == 0)
                _firstSnapshots.TrySetResult();
        })).Follow(settings.Child(node));
    }

    private void CountDown(DateTime now)
    {
        if (_payoutsOnline.Value)
            return;
        var config = _payoutConfig.Value;
        // Once the time has passed, payouts are due back any moment, until the operators switch them on.
        var remaining = config.ReactivateTimestamp - now;
        // With 2 seconds left the formatted time is shown, with 0.5 seconds the wording for a
        // moment. A missing timestamp reads as the Unix epoch, so it gives that wording too.
        var countdown = remaining >= TimeSpan.FromSeconds(1)
            ? TimeUtility.TimeSpanToString(remaining)
            : KelvoStrings.Get("time_utility.a_moment");
        _disabledPayoutsDescription.Value = config.OfflineDescription.Replace("{{timeRemaining}}", countdown);
    }
}
