/*
 * Lays out two duelists with the versus icon between them. Owners may add nodes of their own under
 * either side, and Setup then hands each side its controller.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player and the opponent, face to face.</summary>
public sealed class Versus : Row
{
    public Versus(XpProgressBar? playerRing = null)
    {
        // Made before Children is set, which reads it; Opponent needs no ring and already exists
        // through its initializer.
        Player = new Duelist("player", playerRing) { Flex = 1 };
        ContentVAlign = VAlign.Top;
        Children = [Player, new Image("Images/Duels/icon_versus", 44) { Margin = new Insets(Top: 32) }, Opponent];
    }

    public Duelist Player { get; }

    public Duelist Opponent { get; } = new("opponent") { Flex = 1 };

    public static Label ScoreLabel(string name) => new(TextStyle.Display) { Name = name, Align = TextAlign.Center, Fit = TextFit.Shrink };

    public void Setup(DuelistController player, DuelistController opponent)
    {
        Player.Setup(player);
        Opponent.Setup(opponent);
    }
}
