namespace Zarvo.Kelvo.UI;

/// <summary>What a popup asks to be taken off the screen.</summary>
public interface IPopupContainer
{
    void RemoveFromStack(PopupBaseController controller);
}
