namespace Rodovazud.UI;

/// <summary>The card that offers a duel: what it wins, a play button with the fee, and a way to put it off.</summary>
public sealed class DuelFloatingButtonView : Row
{
    private const float FadeDuration = 0.4f;

    private readonly Label _xpReward = Amount();
    private readonly Label _boltReward = Amount();
    private readonly Label _entryFee = Amount();
    private readonly IconButton _deferButton = new("close", size: 36) { Name = "defer_duel" };
    private readonly PillButton _playButton = new(GameStrings.Get("duel_offer.play"))
    {
        Name = "play_duel", Height = 40, Padding = Insets.Symmetric(horizontal: 12),
    };

    private DuelFloatingButtonViewModel? _viewModel;
    private Tween? _fade;

    public DuelFloatingButtonView() : base(gap: 2)
    {
        (Height, Alpha, CornerRadius) = (56, 0, 20);

        // The whole offer fades: its buttons do not show the card through them on the way, and each step lays one picture.
        FadesAsOne = true;
        Padding = new Insets(Left: 14, Right: 4);
        Background = Fill.Diagonal(KelvoSwatch.BlueDark40, KelvoSwatch.BlueDark70);
        Border = new Stroke(KelvoSwatch.BrandBlue);
        _playButton.Content.Gap = 3;
        _playButton.Content.Add(Currency("bolt"));
        _playButton.Content.Add(_entryFee);
        var prize = new Row(gap: 3)
        {
            new GameTextTranslator("duel_offer.win", TextStyle.Caption), Currency("bolt"), _boltReward, Currency("xp"), _xpReward,
        };
        var title = new GameTextTranslator("duel_offer.title") { Bold = true, Fit = TextFit.Shrink };
        Children = [new Column { Flex = 1, Children = [title, prize] }, _playButton, _deferButton];
    }

    public void Setup(DuelFloatingButtonViewModel viewModel)
    {
        _viewModel = viewModel;
        _playButton.Clicked += () => viewModel.PlayButtonTapped().Forget();
        _deferButton.Clicked += viewModel.DeferButtonTapped;
        _xpReward.Bind(viewModel.XpReward);
        _boltReward.Bind(viewModel.BoltReward);
        _entryFee.Bind(viewModel.EntryFee);
        this.Bind(viewModel.BlockInput, isBlocked => Interactable = !isBlocked);
        this.Bind(viewModel.ShowButtonTrigger, show =>
        {
            // Faded out, it must not keep clicks from the cards beneath.
            BlocksPointer = show;
            _fade?.Kill();
            _fade = this.FadeTo(show ? 1 : 0, FadeDuration).AsLook();
        });
    }

    protected override void OnUpdate(float deltaTime) => _viewModel?.UpdateDt(deltaTime);

    private static Label Amount() => new(TextStyle.Caption) { Bold = true, Fit = TextFit.Shrink };

    private static Image Currency(string name) => new("Images/Currency/" + name, size: 16);
}
