/*
 * Shows a square arrow for a league action, with brighter colours for the player's own row than
 * for others. Each Show replaces both sprite and colour, so one mark can be reused.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The arrow that says whether a position leads up, down or nowhere.</summary>
public sealed class LeaguePositionMark : Image
{
    public LeaguePositionMark(float size) => Width = Height = size;

    public void Show(LeagueAction action, bool isPlayer = true)
    {
        // Picks the icon and both colours together; any action other than Promote or Relegate gets
        // the sideways arrow.
        var (icon, own, others) = action switch
        {
            LeagueAction.Promote => (IconName.IconLeagueArrowUp, KelvoSwatch.BrandGreen, KelvoSwatch.GreenDark60),
            LeagueAction.Relegate => (IconName.IconLeagueArrowDown, KelvoSwatch.BrandPink, KelvoSwatch.PinkDark60),
            _ => (IconName.IconLeagueArrowRight, KelvoSwatch.GreyWhite, KelvoSwatch.Grey60),
        };
        Sprite = IconProvider.GetIcon(icon);
        Color = isPlayer ? own : others;
    }
}
