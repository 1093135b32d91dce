namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The items of one kind that are on sale. It is hidden once the player owns them all.</summary>
public abstract class AvatarPremiumSection<TRenderer>(string headingKey, Func<AvatarPremiumButton<TRenderer>> createCell)
    : AvatarGridSection(headingKey, columns: 4)
{
    public void Setup(IObservable<IReadOnlyList<AvatarPremiumButtonController<TRenderer>>> buttons)
    {
        this.BindActive(buttons.Map(onSale => onSale.Count > 0));
        Cells.BindCells(buttons, createCell);
    }
}

/// <summary>The faces on sale.</summary>
public sealed class AvatarPremiumScreensSection()
    : AvatarPremiumSection<AvatarScreenRendererController>("avatar_profile.premium_screens", () => new AvatarPremiumScreenButton());

/// <summary>The themes on sale.</summary>
public sealed class AvatarPremiumThemesSection()
    : AvatarPremiumSection<AvatarColorPaletteRendererController>(
        "avatar_profile.premium_themes", () => new AvatarPremiumColorPaletteButton());
