/*
 * Shows the prizes of a duel and links the controller to the particle effects in both directions.
 * A trigger from the controller starts a pill's flight; the particles' events go back to the
 * controller, which counts the figures down and the balance up. The ring, the balance and the
 * particles' node are made here but are not children, so the owner has to place them in its own
 * tree. Setup comes first, and from then on OnUpdate drives the controller's fades.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The XP and bolts that the player is about to claim, with the ring and the balance that they fly into.</summary>
public sealed class ClaimablePrizes : Column, IView<PrizeClaimController>
{
    private readonly Label _title;
    private readonly PrizePill _bolts = new("prize_bolts", Amount.Bolts(TextStyle.Title));
    private readonly PrizePill _xp = new("prize_xp", Amount.Xp(TextStyle.Title));
    private PrizeClaimController? _controller;

    public ClaimablePrizes(string titleKey, float ringSize) : base(gap: 8)
    {
        XpRing = new XpProgressBar(ringSize);
        _title = new TranslatedLabel(titleKey) { Muted = true, Align = TextAlign.Center };
        Children = [_title, new Row(gap: 12) { ContentHAlign = HAlign.Center, Children = [_bolts, _xp] }];
    }

    /// <summary>For the screen to place, as are <see cref="Balance"/> and <see cref="Particles"/>.</summary>
    public XpProgressBar XpRing { get; }

    public BalancePill Balance { get; } = new("bolt") { Name = "bank_bolts", HAlign = HAlign.Right, BlocksPointer = false };

    /// <summary>
    /// Made on first use and then kept, so repeated reads give the same node and the two effects
    /// keep a single parent.
    /// </summary>
    public Node Particles => field ??= new Node { IgnoreLayout = true, BlocksPointer = false, Children = [_xp.Effect, _bolts.Effect] };

    /// <summary>
    /// Call it once per view: the event handlers below are added and not removed, so a second call
    /// would step the counters twice for a single particle.
    /// </summary>
    public void Setup(PrizeClaimController controller)
    {
        _controller = controller;
        XpRing.Setup(controller.PlayerXpProgressBarController);
        Balance.Label.Bind(controller.BankBolts.Map(StringUtility.FormatNumber));
        _title.BindAlpha(controller.YourPrizesElementsAlpha);
        _xp.Setup(controller, controller.HasYourXpPrizes, controller.YourRewardXp);
        _bolts.Setup(controller, controller.HasYourBoltPrizes, controller.YourRewardBolts);
        this.Bind(controller.XpParticlesTrigger, StartXpParticles);
        this.Bind(controller.BoltParticlesTrigger, StartBoltParticles);
        _xp.Effect.ParticleStarted += controller.XpParticleStarted;
        _bolts.Effect.ParticleStarted += controller.BoltParticleStarted;
        // Bolts also report their arrival, because each one that lands raises the balance by a
        // step. XP needs no such link, as the controller animates the ring on a timer of its own.
        _bolts.Effect.ParticleFinished += controller.BoltParticleFinished;
    }

    /// <summary>
    /// Does nothing until Setup has supplied the controller, whose fades stand still without these
    /// calls.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => _controller?.Update(deltaTime);

    private void StartXpParticles() => _xp.FlyTo(XpRing.Marker);

    private void StartBoltParticles() => _bolts.FlyTo(Balance.Picture);

    private sealed class PrizePill : Node
    {
        private readonly Node _background = new() { Background = KelvoSwatch.Grey90, CornerRadius = Corners.Round };
        private readonly Amount _amount;

        public PrizePill(string name, Amount amount)
        {
            (Name, Height, MinWidth, _amount) = (name, 52, 128, amount);
            amount.Margin = Insets.Symmetric(horizontal: 16);
            Children = [_background, amount];
            Effect.ParticleFinished += FirstParticleFinished;
        }

        public PrizeParticles Effect { get; } = new();

        public void Setup(PrizeClaimController controller, IObservable<bool> isAwarded, IObservable<long> amount)
        {
            this.BindActive(isAwarded);
            _amount.Bind(amount);
            _amount.Label.BindAlpha(controller.YourRewardLabelAlpha);
            _background.BindAlpha(controller.YourPrizesElementsAlpha);
        }

        public void FlyTo(Node target) => Effect.Play(_amount.Picture, target);

        // The picture seems to have left as the particles.
        private void FirstParticleFinished()
        {
            // Unsubscribes itself, so later arrivals skip this.
            Effect.ParticleFinished -= FirstParticleFinished;
            // Fades the picture rather than removing it, since the flights still read its place on
            // the screen in every frame.
            _amount.Picture.Alpha = 0;
        }
    }
}
