/*
 * Picks skins in the theme popup and reads the shown sprites to see which one the table wears. The
 * sponsor's skin has to survive a restart while its setting is on and give way to "midnight" once
 * it is off.
 */
namespace Pellora.Journeys;

/// <summary>The looks that a signed-in player can give the table.</summary>
public sealed class ThemeTests
{
    [Fact]
    public void A_theme_restyles_the_table_at_once_and_the_sponsors_lasts_only_while_it_is_on()
    {
        using var game = GameDriver.LaunchSignedInAtTable();
        game.Configure(LocalSettings.Sponsor(enabled: true));
        game.Restart();
        game.WaitForDeal();
        game.Tap("theme");
        game.Screenshot("table/themes");
        game.Tap("close");

        // The sponsor's skin comes last, so it is the one in use at the restart.
        foreach (var skin in new[] { "emerald", "lagoon", "sunset", "cashapp" })
        {
            game.Tap("theme");
            game.Tap(skin);
            game.Screenshot("table/theme-" + skin);
            Assert.Equal([skin], SkinsShown(game));
        }
        game.Restart();
        game.WaitForDeal();
        Assert.Equal(["cashapp"], SkinsShown(game));

        game.Configure(LocalSettings.Sponsor(enabled: false));
        game.Restart();
        game.WaitForDeal();
        Assert.Equal(["midnight"], SkinsShown(game));
        game.Tap("theme");
        // Finding another skin first proves that the popup is open, so the absence below means
        // something.
        game.Find("sunset");
        Assert.False(game.Has("cashapp"));
    }

    private static IEnumerable<string> SkinsShown(GameDriver game) =>
        game.Sprites.Where(name => name.StartsWith("Skins/")).Select(name => name.Split('/')[1]).Distinct();
}
