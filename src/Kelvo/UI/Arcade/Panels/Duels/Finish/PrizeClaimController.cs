namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>Claims duels and acts the payment out: the prizes count down as they fly to the XP ring and the balance.</summary>
public sealed class PrizeClaimController : ControllerBase
{
    /// <summary>The particles of each effect, and so the steps of each counter.</summary>
    public const int MaxNumIncrements = 19;

    /// <summary>How long a screen stays open after a claim.</summary>
    public static readonly TimeSpan ShowTime = TimeSpan.FromSeconds(6);

    private const float PrepareClaimMaxDt = 0.25f;
    private const float AnimatePrizeLabelsDt = 0.25f;

    private readonly BettingService _bettingService;
    private readonly IReadableData<EsportsBankData> _bank;
    private readonly Counter _xpPrize = new();
    private readonly Counter _boltPrize = new();
    private readonly Counter _bankBolts = new();
    private readonly Variable<long> _level;
    private readonly Variable<DuelPrize> _prize = new(default);
    private readonly PublishSubject<VoidObject> _xpParticlesTrigger = new();
    private readonly PublishSubject<VoidObject> _boltParticlesTrigger = new();
    private readonly AnimationController _elementsFade = new(0, PrepareClaimMaxDt, 0);
    private readonly AnimationController _labelsFade = new(0, AnimatePrizeLabelsDt, 0);

    public PrizeClaimController(BettingService bettingService, EsportsService esportsService)
    {
        _bettingService = bettingService;
        _bank = esportsService.EsportsBank;
        _level = new(_bank.Value.Level);
        _bankBolts.Shown.Value = _bank.Value.Bolts;
        PlayerXpProgressBarController.SetProgress(_bank.Value.NextLevelProgress);
        Observe(PlayerXpProgressBarController.LevelUpTrigger, level => _level.Value = level);
    }

    public XpProgressBarController PlayerXpProgressBarController { get; } = new();
    public IObservable<long> PlayerXpLevel => _level;
    public IObservable<long> BankBolts => _bankBolts.Shown;
    public IObservable<long> YourRewardXp => _xpPrize.Shown;
    public IObservable<long> YourRewardBolts => _boltPrize.Shown;
    public IObservable<bool> HasYourXpPrizes => _prize.Map(prize => prize.Xp > 0);
    public IObservable<bool> HasYourBoltPrizes => _prize.Map(prize => prize.Bolts > 0);
    public IObservable<VoidObject> XpParticlesTrigger => _xpParticlesTrigger;
    public IObservable<VoidObject> BoltParticlesTrigger => _boltParticlesTrigger;

    /// <summary>Of the title, the prizes' backgrounds and the claim button, which go as soon as the claim is paid.</summary>
    public IObservable<float> YourPrizesElementsAlpha => _elementsFade.Eased(FadeOut);

    /// <summary>Of the prizes' figures, which go with the last particle's start.</summary>
    public IObservable<float> YourRewardLabelAlpha => _labelsFade.Eased(FadeOut);

    public void ShowPrize(DuelPrize prize)
    {
        _prize.Value = prize;
        _xpPrize.Shown.Value = prize.Xp;
        _boltPrize.Shown.Value = prize.Bolts;
        _bankBolts.Shown.Value = _bank.Value.Bolts;
    }

    /// <summary>Gives the bolt balance before and after the claim, or null when it failed.</summary>
    public async Task<(long Before, long After)?> Claim(IReadOnlyList<string> duelIds)
    {
        // Read first: the bank's listener may hear of the payment before the reply comes.
        var before = _bank.Value;
        if (await _bettingService.ClaimDuelRewards(duelIds) is not { } paid)
            return null;

        _prize.Value = _prize.Value with { Bolts = paid.Bolts };
        _xpPrize.Run(_prize.Value.Xp, 0);
        _boltPrize.Run(paid.Bolts, 0);
        _bankBolts.Run(before.Bolts, before.Bolts + paid.Bolts);
        if (_prize.Value.Xp > 0)
            _xpParticlesTrigger.Emit();
        if (paid.Bolts > 0)
            _boltParticlesTrigger.Emit();
        PlayerXpProgressBarController.AnimateFinalProgress(
            before.Level + before.NextLevelProgress, paid.Level + paid.NextLevelProgress, duration: 2.1f, delay: 1.8f);
        PrepareClaim();
        return (before.Bolts, before.Bolts + paid.Bolts);
    }

    public void Update(float deltaTime)
    {
        _elementsFade.Update(deltaTime);
        _labelsFade.Update(deltaTime);
    }

    public void XpParticleStarted() => CountDown(_xpPrize);

    public void BoltParticleStarted() => CountDown(_boltPrize);

    public void BoltParticleFinished() => _bankBolts.Step();

    private static float FadeOut(float progress) => Easing.Cubic.Out(1 - progress);

    private void CountDown(Counter prize)
    {
        if (prize.Step() == MaxNumIncrements)
            AnimatePrizeLabels();
    }

    private void PrepareClaim() => _elementsFade.Forward();

    private void AnimatePrizeLabels() => _labelsFade.Forward();

    private sealed class Counter
    {
        private readonly NumberAnimator _animator = new(MaxNumIncrements);
        private int _steps;

        public Variable<long> Shown { get; } = new(0);

        public void Run(long from, long to) => _animator.Initialize(from, to);

        public int Step()
        {
            Shown.Value = (long)(_animator.NumberAfterIncrement(++_steps) ?? 0);
            return _steps;
        }
    }
}
