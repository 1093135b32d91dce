/*
 * Switches the footer between the play button with its fee and a column holding a tip and a
 * progress bar. Both are built up front, and IsStartingDuel picks the one that is active. Taps go
 * to the controller, which also decides when the button accepts them.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The play button with the fee, or the tip over the matching's progress.</summary>
public sealed class DuelStartFooterComponent : Node, IView<DuelStartFooterComponentController>
{
    private readonly ArcadeStandardButton _play = new(KelvoStrings.Get("duel_start.play_for")) { Name = "pay_and_play" };
    private readonly Amount _fee = Amount.Bolts(TextStyle.Body);
    private readonly Label _tip = new() { Name = "duel_tip", Align = TextAlign.Center, Fit = TextFit.Balance };
    private readonly TimeProgressBar _progress = new() { Fill = KelvoSwatch.BrandBlue };
    private readonly Column _matching;

    public DuelStartFooterComponent()
    {
        _play.Content.Add(_fee);
        _matching = new Column(gap: 16) { Padding = Insets.Symmetric(16, 8), Children = [_tip, _progress] };
        Children = [_matching, _play];
    }

    public void Setup(DuelStartFooterComponentController controller)
    {
        this.Drive(controller.InOutAnimationController);
        this.Bind(controller.InOutContentsFaderController);
        // Both states are set from one value, so the button and the matching column are never
        // active together.
        this.Bind(controller.IsStartingDuel, isStarting => (_matching.Active, _play.Active) = (isStarting, !isStarting));
        _fee.Show(controller.EntryFee);
        _tip.Text = controller.Tip;
        _progress.Setup(controller.TimeProgressBarController);
        _play.BindInteractable(controller.InteractableButtons);
        _play.BindClick(controller.PlayDuel);
    }
}
