namespace Rodovazud.UI;

/// <summary>The strip above the button bar in which the duel offer and the live-ops offer float.</summary>
public sealed class FloatingButtonBarView : Row
{
    private readonly DuelFloatingButtonView _duel = new() { Flex = 1 };
    private readonly LiveOpsFloatingOfferButtonView _liveOps = new();

    public FloatingButtonBarView() : base(gap: 8) => Children = [_duel, _liveOps];

    public void Setup(FloatingButtonBarViewModel viewModel)
    {
        _liveOps.Setup(viewModel.LiveOpsFloatingOfferButtonViewModel);
        _duel.Setup(viewModel.DuelFloatingButtonViewModel);
    }
}
