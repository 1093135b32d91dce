/*
 * Holds one CommonAlertData and derives from it the texts, colours and button flag that
 * CommonAlertPopup binds, so a single Setup call replaces them together. Taps and the back key run
 * the actions of the data held at that moment.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>An alert with a title, a description and one or two buttons. Its data's actions close it.</summary>
public class CommonAlertPopupController(IPopupContainer popupContainer) : PopupBaseController(popupContainer)
{
    private readonly Variable<CommonAlertData> _data = new(new() { Style = CommonAlertData.PrimaryStyle.NoStyle });

    public CommonAlertData Data => _data.Value;

    public IObservable<string> Title => _data.Map(data => data.Title ?? "");

    public IObservable<string> Description => _data.Map(data => data.Description ?? "");

    public IObservable<string> PrimaryButtonTitle => _data.Map(data => data.PrimaryButtonTitle ?? "");

    public IObservable<Color> PrimaryButtonTitleColor => _data.Map(data => CommonAlertData.LabelStyleColor(data.Style));

    public IObservable<Color> PrimaryButtonColor => _data.Map(data => CommonAlertData.ButtonStyleColor(data.Style));

    public IObservable<string> SecondaryButtonTitle => _data.Map(data => data.SecondaryButtonTitle ?? "");

    public IObservable<bool> HasSecondaryButton => SecondaryButtonTitle.Map(title => title != "");

    public void Setup(CommonAlertData data) => _data.Value = data;

    /// <summary>
    /// Does not close the alert itself: PopupsStack.ShowAlert puts the close in front of the action
    /// it passes to Setup.
    /// </summary>
    public void PrimaryButtonTapped() => Data.PrimaryAction?.Invoke();

    public void SecondaryButtonTapped() => Data.SecondaryAction?.Invoke();

    /// <summary>
    /// The stack has already removed and disposed this popup, so BackAction needs no close in
    /// front.
    /// </summary>
    public override void DismissedByBackKey() => Data.BackAction?.Invoke();
}
