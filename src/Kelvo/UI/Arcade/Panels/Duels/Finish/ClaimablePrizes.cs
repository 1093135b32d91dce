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

    public Node Particles => field ??= new Node { IgnoreLayout = true, BlocksPointer = false, Children = [_xp.Effect, _bolts.Effect] };

    public void Setup(PrizeClaimController controller)
    {
        _controller = controller;
        XpRing.Setup(controller.PlayerXpProgressBarController);
        Balance.Label.Bind(controller.BankBolts.Map(StringUtility.FormatNumber));
        _title.BindAlpha(controller.ElementsAlpha);
        _xp.Setup(controller, controller.HasXp, controller.RewardXp, XpRing.Marker);
        _bolts.Setup(controller, controller.HasBolts, controller.RewardBolts, Balance.Picture);
        _xp.Effect.ParticleStarted += controller.XpParticleStarted;
        _bolts.Effect.ParticleStarted += controller.BoltParticleStarted;
        _bolts.Effect.ParticleFinished += controller.BoltParticleFinished;
    }

    protected override void OnUpdate(float deltaTime) => _controller?.Update(deltaTime);

    private sealed class PrizePill : Node
    {
        private readonly Node _background = new() { Background = KelvoSwatch.Grey90, CornerRadius = Corners.Round };
        private readonly Amount _amount;

        public PrizePill(string name, Amount amount)
        {
            (Name, Height, MinWidth, _amount) = (name, 52, 128, amount);
            amount.Margin = Insets.Symmetric(horizontal: 16);
            Children = [_background, amount];

            // The picture seems to have left as the particles.
            Effect.ParticleFinished += () => amount.Picture.Alpha = 0;
        }

        public PrizeParticles Effect { get; } = new();

        public void Setup(PrizeClaimController controller, IObservable<bool> isAwarded, IObservable<long> amount, Node target)
        {
            this.BindActive(isAwarded);
            _amount.Bind(amount);
            _amount.Label.BindAlpha(controller.LabelAlpha);
            _background.BindAlpha(controller.ElementsAlpha);
            this.Bind(controller.ParticlesTrigger.Filter(_ => Active), () => Effect.Play(_amount.Picture, target));
        }
    }
}
