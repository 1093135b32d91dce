namespace Rodovazud.UI;

/// <summary>A league's illustration with a close button.</summary>
public sealed class LeagueIllustrationCloseElementView(LeagueIllustrationCloseElementTraits traits)
    : CornerCloseElementView(new ImageElementView(new(traits.LeagueIcon)), traits.OnCloseClick);
