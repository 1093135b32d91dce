/*
 * Checks two sides of the advanced settings: entering a Nostr public key, and the tools that a
 * player's abilities unlock. The tests open the settings through GameDriver and change the player
 * with Configure while the panel is showing, so the panel has to follow without being reopened.
 * Before a step that provokes a logged error, Allow is given the text of that error. Results are
 * read from the screen, the clipboard and the game's services.
 */
namespace Pellora.Journeys;

/// <summary>The Nostr key and the testing tools.</summary>
public sealed class AdvancedSettingsTests
{
    /// <summary>
    /// Both key tests use this valid key. It must contain "elf", because one of them swaps those
    /// letters to spoil it; without them Replace would change nothing and the key would be
    /// accepted.
    /// </summary>
    private const string Npub = "npub10elfcs4fr0l0r8af98jlmgdh9c8tcxjvz9qkw038js35mp4dma8qzvjptg";

    [Fact]
    public void A_nostr_key_needs_its_checksum_and_survives_a_restart()
    {
        using var game = GameDriver.LaunchSignedIn();
        game.Allow("error editing your nostr pubkey");
        game.OpenSettings();
        game.Tap("Set your public key");
        game.Wait(0.5);
        // Swapping two letters keeps the length, the prefix and the alphabet intact, so the
        // checksum is what must refuse the key.
        game.Fill(game.Find<TextField>(), Npub.Replace("elf", "efl"));
        game.Press(Key.Enter);
        game.WaitFor("not a valid Nostr public key");
        game.Fill(game.Find<TextField>(), Npub);
        game.Press(Key.Enter);
        // The row shows the first 20 characters and three dots: "npub10elfcs4fr0l0r8a...".
        game.WaitFor(Npub[..20] + "...");

        game.Restart();
        game.OpenSettings();
        game.Tap("Public key");
        game.Screenshot("account/settings");
        // Tapping the shortened row must copy the whole key.
        Assert.Equal(Npub, game.Host.Clipboard);
        Assert.True(game.Has("Delete account") && !game.Has("TESTING TOOLS"));

        game.Configure(new { player = new { banStatus = "banned" } });
        // The ban arrives while the settings are open and must take the button away there and
        // then.
        game.WaitUntil(() => !game.Has("Delete account"));
    }

    [Fact]
    public void Abilities_unlock_the_testing_tools_and_the_live_ops_viewer()
    {
        using var game = GameDriver.Launch(LocalSettings.Campaigns);
        game.OpenSettings();
        // The abilities are granted after the settings were opened, so the tools must appear in
        // the open panel.
        game.Configure(
            new { player = new { abilities = new { allowLiveOpsViewer = true, allowAppCheckDebugger = true, allowAdMediations = true } } });
        game.Tap("Attestation token");
        game.Screenshot("account/settings-tools");
        Assert.Equal(game.Sdk.Core.AppCheckService.CachedAppCheckToken, game.Host.Clipboard);
        Assert.False(game.Has("Ad creative debugger"));

        // Two variants go to the same test in turn, so the second has to replace the first.
        foreach (var variant in new[] { "community", "friends" })
        {
            game.ScrollTo("Assign variant");
            game.Fill((TextField)game.Find("ab_test_name"), "regulars-welcome");
            game.Fill((TextField)game.Find("ab_test_variant"), variant);
            game.Tap("Assign variant");
            game.WaitFor("Variant - " + variant);
        }
        game.Screenshot("account/settings-ab-tests");

        game.ScrollTo("force_starter_pack");
        game.Screenshot("account/settings-offers");
        game.Tap("force_first_duel");
        game.WaitUntil(() => game.All<LiveOpsPopup>().Any());
    }

    [Fact]
    public void A_malformed_or_secret_nostr_key_is_refused_in_the_popup()
    {
        using var game = GameDriver.LaunchSignedIn(new { player = new { abilities = new { allowNostr = true } } });
        game.Allow("error editing your nostr pubkey");
        game.OpenSettings();
        game.Tap("Set your public key");
        (string Typed, string Error)[] refused = [("", "Please enter"), ("npub1short", "That is not a valid")];
        // An empty field and a key with the right prefix but too few characters get different
        // messages. The popup stays open after each, ready for the next entry.
        foreach (var (typed, error) in refused)
        {
            game.Fill(game.Find<TextField>(), typed);
            game.Tap("Submit");
            game.WaitFor(error);
        }
        // No Submit here: the prefix of a secret key is refused while it is being typed.
        game.Fill(game.Find<TextField>(), "nsec1");
        game.Screenshot("account/nostr");
        Assert.StartsWith("A public key starts with", game.TextOf("popup_error"));

        // The spaces around the key must be trimmed, since the service is expected to hold exactly
        // Npub.
        game.Fill(game.Find<TextField>(), $" {Npub} ");
        game.Tap("Submit");
        game.WaitUntil(() => game.Sdk.Services.NostrService.NostrPubkey.Value == Npub && !game.Has("popup_field"));
    }
}
