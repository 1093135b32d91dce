/*
 * Draws one tier's card from a DuelTierController. The constructor builds both the prize row and
 * the lock row, and Setup fills both but shows just one of them, by IsLocked. Setup reads plain
 * values rather than observables, so a card that is already drawn does not follow a later change
 * of level.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A tier's entry fee, with its prize or the level that unlocks it.</summary>
public sealed class DuelTier : HubCard, IView<DuelTierController>
{
    private readonly Image _picture = new("Images/Shop/img_bolt_tier2", size: 56);
    private readonly Label _fee = new(TextStyle.Display);
    private readonly Amount _reward = Amount.Bolts();
    private readonly Label _lockLevel = new() { Bold = true };
    private readonly Row _prize;
    private readonly Row _lock;

    public DuelTier()
    {
        Padding = Insets.Symmetric(16, 12);
        Clips = true;
        _prize = new Row(gap: 8)
        {
            new Column(gap: 2)
            {
                ContentHAlign = HAlign.Right,
                Children = [new TranslatedLabel("duel_tiers.win", TextStyle.Caption), _reward],
            },
            new Icon("chevron_right"),
        };
        _lock = new Row(gap: 6) { new Icon("lock"), _lockLevel };
        Add(new Image("Images/Duels/img_tier_card") { IgnoreLayout = true, Fit = ImageFit.Stretch });
        Content = new Row(gap: 12)
        {
            _picture,
            new Column { Flex = 1, Children = [new TranslatedLabel("duel_result.entry_fee", TextStyle.Caption), _fee] },
            _prize,
            _lock,
        };
    }

    public void Setup(DuelTierController controller)
    {
        Name = controller.TierId;
        Background = controller.BackgroundColor;
        Foreground = controller.IsLocked ? KelvoSwatch.Grey30 : null;
        _picture.Alpha = controller.IsLocked ? 0.35f : 1;
        _fee.Text = controller.TierAmount;
        _reward.Show(controller.Reward);
        // The text is set for an open tier too, where it stays unseen because the row around it is
        // inactive.
        _lockLevel.Text = KelvoStrings.Get("duel_tiers.min_level", ("level", controller.MinLevel));
        (_lock.Active, _prize.Active) = (controller.IsLocked, !controller.IsLocked);
        // Locked cards take clicks as well: the level is checked when the choice arrives, in
        // DuelTiersDataSectionController.SelectBoltTier.
        this.BindClick(controller.ChooseTier);
    }
}
