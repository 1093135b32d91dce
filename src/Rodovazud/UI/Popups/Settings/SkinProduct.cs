namespace Rodovazud.UI;

/// <summary>A skin in the theme shop. None is locked, free or not.</summary>
public sealed record SkinProduct(string Id, bool IsFree, IObservable<bool> IsSelected);
