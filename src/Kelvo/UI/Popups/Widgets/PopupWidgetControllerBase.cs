namespace Zarvo.Kelvo.UI;

/// <summary>The extra visual of a custom alert.</summary>
public abstract class PopupWidgetControllerBase : ControllerBase;
