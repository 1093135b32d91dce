/*
 * Keeps one choice among a replaceable set of buttons. A button's trigger leads to
 * SetActiveButton, which updates the look of the whole set and then publishes the choice in
 * ActiveData. The controller owns its buttons and disposes them when they are replaced or when it
 * is disposed itself.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>An exclusive choice among buttons.</summary>
public sealed class RadioButtonsController : ControllerBase
{
    private readonly Variable<IReadOnlyList<IRadioButtonController>> _radioButtonControllers = new([]);
    private readonly Variable<RadioButtonData?> _activeData = new(null);

    public IReadableData<IReadOnlyList<IRadioButtonController>> RadioButtonControllers => _radioButtonControllers;

    public IReadableData<RadioButtonData?> ActiveData => _activeData;

    /// <summary>Takes the buttons over, and disposes those that they replace.</summary>
    public void SetButtonControllers(IReadOnlyList<IRadioButtonController> radioButtonControllers)
    {
        // Ends the old subscriptions first; a button that is also in the new list would otherwise
        // be observed twice.
        Subscriptions.Terminate();
        // Buttons present in both lists are spared, since they stay in use.
        DisposeAll(_radioButtonControllers.Value.Except(radioButtonControllers));
        _radioButtonControllers.Value = radioButtonControllers;
        foreach (var button in radioButtonControllers)
            Observe(button.RadioButtonTrigger, data => SetActiveButton(data, setActive: true));
    }

    /// <summary>Without <paramref name="setActive"/> only the buttons' look changes, not the choice.</summary>
    public void SetActiveButton(RadioButtonData data, bool setActive)
    {
        // Buttons are matched by identifier, so data that fits none of them switches them all off.
        foreach (var button in _radioButtonControllers.Value)
            button.SetActive(button.Data.Identifier == data.Identifier);
        if (setActive)
            _activeData.Value = data;
    }

    protected override void OnDispose() => DisposeAll(_radioButtonControllers.Value);

    private static void DisposeAll(IEnumerable<IRadioButtonController> buttons)
    {
        // The interface does not require IDisposable, so buttons without it are skipped.
        foreach (var button in buttons.OfType<IDisposable>())
            button.Dispose();
    }
}
