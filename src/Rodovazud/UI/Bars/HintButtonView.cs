/*
 * Passes clicks, frame time and whether the screen is touched to HintButtonViewModel, and nudges
 * itself when that model's trigger fires.
 */
namespace Rodovazud.UI;

/// <summary>The hint button, which shakes when the player has been idle.</summary>
public sealed class HintButtonView() : BarButton("hint")
{
    private HintButtonViewModel? _viewModel;
    private Tween? _hintButtonShake;

    public void Setup(HintButtonViewModel viewModel)
    {
        _viewModel = viewModel;
        Clicked += viewModel.OnClick;
        // Hands the previous tween to Nudge and keeps the new one for the next shake.
        this.Bind(viewModel.ShakeTrigger, _ => _hintButtonShake = this.Nudge(_hintButtonShake));
    }

    protected override void OnUpdate(float deltaTime) => _viewModel?.OnUpdate(deltaTime, isTouched: App.Input.TouchCount > 0);
}
