namespace Rodovazud.UI;

/// <summary>The attempt grid with a close button.</summary>
public sealed class GridCloseElementView(GridCloseElementTraits traits)
    : CornerCloseElementView(new GridElementView(new(traits.Grid, traits.ActiveAttemptNumber)), traits.OnCloseClick);
