namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A feature shown in a panel's footer.</summary>
public abstract class FooterComponentControllerBase : ControllerBase;
