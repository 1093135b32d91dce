namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The controller of any card of the store.</summary>
public abstract class StoreItemController;
