/*
 * Carries one choice with its active state and its taps. A tap only emits the data and does not
 * select the item; the state changes when SetActive is called.
 */
namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One item of a list from which the player picks what to wear.</summary>
public abstract class AvatarRadioButtonController<TRenderer>(AvatarRadioButtonData data, TRenderer renderer)
    : ControllerBase, IRadioButtonController
{
    private readonly PublishSubject<RadioButtonData> _radioButtonTrigger = new();
    private readonly Variable<bool> _isActive = new(false);

    public TRenderer Renderer => renderer;

    public AvatarRadioButtonData Data => data;

    public IObservable<bool> IsActive => _isActive;

    public IObservable<RadioButtonData> RadioButtonTrigger => _radioButtonTrigger;

    /// <summary>
    /// Gives the interface the general type, while the public property keeps the avatar type with
    /// its badges.
    /// </summary>
    RadioButtonData IRadioButtonController.Data => data;

    public void SetActive(bool isActive) => _isActive.Value = isActive;

    public void RadioButtonTapped() => _radioButtonTrigger.Emit(data);
}
