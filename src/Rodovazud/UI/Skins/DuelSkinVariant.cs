namespace Rodovazud.UI;

/// <summary>The look of a duel round.</summary>
public sealed class DuelSkinVariant() : CompetitionSkinVariant("_duel");
