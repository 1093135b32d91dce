namespace Zarvo.Kelvo.UI;

/// <summary>One choice of a <see cref="RadioButtonsController"/>.</summary>
public interface IRadioButtonController
{
    RadioButtonData Data { get; }

    IObservable<RadioButtonData> RadioButtonTrigger { get; }

    void SetActive(bool isActive);
}
