/*
 * Starts the game on content in which DamagedContent has spoiled one file, and checks that the
 * notice names that file and what still works afterwards. Skins, settings and pictures let the
 * round go on, which PlayPastTheNotice proves by closing the notice and playing a card. Damage to
 * the platform's texts or the services' files ends the game instead. The content must exist before
 * the game starts, since the driver is handed its Resources, and it is declared first so that it
 * is disposed last.
 */
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>Files shipped with the game that a bad disk or a broken update has damaged: each is named, and nothing else is lost.</summary>
public sealed class DamagedContentTests
{
    /// <summary>
    /// The fixed end of each notice; the tests put the path of the damaged file before it.
    /// </summary>
    private const string Told = "that came with the game cannot be read; reinstalling the game mends it";

    [Theory]
    [InlineData("Skins/midnight/cards/card_back.svg")]
    [InlineData("Skins/midnight/colors.json")]
    public void A_damaged_skin_file_is_named_and_the_round_plays_on_and_is_continued(string path)
    {
        using var content = new DamagedContent(path, DamagedContent.Truncated);
        using var game = GameDriver.Start(new { rounds = new { deal = Deals.WonByTaps } }, content.Resources);
        PlayPastTheNotice(game, content, path, "table");

        // A colour table is read before the popup opens, a card back only once the cards are dealt again.
        game.Restart();
        game.WaitFor("Pick it up");
        DismissIfTold();
        game.Tap("Yes");
        game.WaitForDeal();
        game.Settle();
        DismissIfTold();
        // The card played before the restart is still counted: 20 points, and D1 on show at the
        // end of T7.
        Assert.Equal(("20", "- - - - - D1"), (game.TextOf("score"), game.PileText("T7")));
        // The skin must still yield a real colour for its cards, even when its own colour table is
        // the damaged file.
        Assert.NotEqual(Color.White, GameSkins.Main.GetColor("card-black"));

        // The notice may or may not be up at either point, depending on which file is damaged.
        // Once closed it must be gone, so a second notice stacked behind the first fails here.
        void DismissIfTold()
        {
            if (game.Sees(Told))
                game.Tap("Okay");
            Assert.False(game.Sees(Told));
        }
    }

    [Fact]
    public void A_damaged_texts_file_is_named()
    {
        using var content = new DamagedContent("Strings/Game/en/main.json", DamagedContent.Truncated);
        using var game = GameDriver.Start(content: content.Resources);
        game.Allow("Could not load dictionary");

        // The table behind it shows its keys, which is why the player has to hear of it.
        game.WaitFor($"{content.Resources.FileOf("Strings/Game/en/main")} {Told}");
    }

    [Theory]
    [InlineData("Data/Skins/SkinSettings/SkinSettings.json")]
    [InlineData("Data/Skins/SkinData/skinData.json")]
    [InlineData("AdsConfig.json")]
    [InlineData("Data/links.json")]
    [InlineData("Images/Table/icon_hint.svg")]
    public void A_damaged_game_file_is_named_and_the_round_plays_on(string path)
    {
        using var content = new DamagedContent(path, DamagedContent.Truncated);
        using var game = GameDriver.Start(new { rounds = new { deal = Deals.WonByTaps } }, content.Resources);
        game.Allow(Path.GetFileNameWithoutExtension(path));

        PlayPastTheNotice(game, content, path, "start-up");
        game.Settle();
        // The one card that PlayPastTheNotice taps is worth 20, so the score shows that the move
        // was taken.
        Assert.Equal("20", game.TextOf("score"));
    }

    [Fact]
    public void A_damaged_list_of_skins_keeps_the_players_own_skin_for_when_it_is_mended()
    {
        const string path = "Data/Skins/SkinSettings/SkinSettings.json";
        // The text is passed through unchanged, so the first start is sound and the player can
        // choose a skin; the test damages the file itself later.
        using var content = new DamagedContent(path, text => text);
        var file = content.Resources.FileOf(Path.ChangeExtension(path, null));
        // Read before the damage, because the same text is written back to mend the file.
        var sound = File.ReadAllText(file);
        using var game = GameDriver.Start(new { rounds = new { deal = Deals.WonByTaps } }, content.Resources);
        game.WaitForDeal();
        game.LinkAccount();
        game.Tap("theme");
        game.Tap("sunset");

        File.WriteAllText(file, DamagedContent.Truncated(sound));
        game.Allow("SkinSettings");
        game.Relaunch();
        game.WaitFor($"{file} {Told}");
        game.Tap("Okay");
        game.WaitForDeal();
        // The chosen skin is on show even while the list cannot be read. The check after the
        // mending then shows that the choice was not overwritten in the meantime.
        Assert.Equal(["sunset"], SkinsShown());

        File.WriteAllText(file, sound);
        game.Restart();
        game.WaitForDeal();
        Assert.Equal(["sunset"], SkinsShown());

        // Takes the folder after "Skins/" from each sprite's name, so
        // "Skins/midnight/cards/card_back.svg" gives "midnight". As the names are made distinct, a
        // single result means that no sprite of another skin is mixed in.
        IEnumerable<string> SkinsShown() => game.Sprites.Where(name => name.StartsWith("Skins/")).Select(name => name.Split('/')[1]).Distinct();
    }

    [Fact]
    public void Damaged_platform_texts_are_named_in_the_window_and_closing_it_ends_the_game()
    {
        using var content = new DamagedContent("Strings/Kelvo/en/main.json", DamagedContent.Truncated);
        using var game = GameDriver.Start(content: content.Resources);
        game.Allow("Kelvo/en/main");

        // Every alert takes its words from this file, so the table must not come up with keys in place of its texts.
        game.WaitFor($"{content.Resources.FileOf("Strings/Kelvo/en/main")} {Told}");
        game.Screenshot("start-up/damaged-platform-texts");
        // The start must have stopped before the SDK was made.
        Assert.Null(game.Application.Find<KelvoSDK>());
        game.Tap("Close");
        Assert.True(game.HasQuit);
    }

    [Theory]
    [InlineData("LocalServices/Economy/client-config.json", "{}")]
    [InlineData("LocalServices/bootup.json", """{ "bootup": { "overrides": { "buildNumber": 999 } } }""")]
    public void A_damaged_file_of_the_services_is_named_before_the_game_closes(string path, string settings)
    {
        using var content = new DamagedContent(path, DamagedContent.Truncated);
        using var game = GameDriver.Start(settings, content.Resources);
        game.Allow(Path.GetFileNameWithoutExtension(path), "Status code: 500");

        game.WaitFor($"{content.Resources.FileOf(Path.ChangeExtension(path, null))} {Told}");
        game.Screenshot("start-up/damaged-" + Path.GetFileNameWithoutExtension(path));
        // The notice does not replace the error: the failed request's status is still in the fatal
        // error.
        Assert.Contains("Status code: 500", game.FatalError);
    }

    // The player reads which file is damaged, closes the notice, and plays a card of the new deal.
    private static void PlayPastTheNotice(GameDriver game, DamagedContent content, string path, string screens)
    {
        // FileOf takes a path without its extension, so "Skins/midnight/colors.json" is looked up
        // as "Skins/midnight/colors", and its screenshot is named "damaged-colors".
        game.WaitFor($"{content.Resources.FileOf(Path.ChangeExtension(path, null))} {Told}");
        game.Screenshot($"{screens}/damaged-{Path.GetFileNameWithoutExtension(path)}");
        game.Tap("Okay");
        game.WaitForDeal();
        game.TapCard("C1");
    }
}
