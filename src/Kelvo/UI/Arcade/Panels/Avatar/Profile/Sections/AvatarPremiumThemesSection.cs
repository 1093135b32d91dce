namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The themes on sale, hidden once the player owns them all.</summary>
public sealed class AvatarPremiumThemesSection()
    : AvatarGridSection("avatar_profile.premium_themes", columns: 4), IView<AvatarPremiumThemesSectionController>
{
    public void Setup(AvatarPremiumThemesSectionController controller)
    {
        this.BindActive(controller.HasPremiumColorPalettes);
        Cells.BindCells(controller.PremiumColorPaletteButtonControllers, () => new AvatarPremiumColorPaletteButton());
    }
}
