/*
 * Writes a string over one node of the player's account, profile or the game's settings, and
 * checks that the game ends in its fatal alert. Garble does the writing: it turns a short node
 * name into a database path for the current user and game. One test garbles a running game and
 * checks that the loaded account is untouched; the other garbles one that is just starting and
 * leaves through the alert.
 */
using Pellora.LocalServices.Auth;

namespace Pellora.Journeys;

/// <summary>The account, the profile and the settings, holding values of the wrong kind.</summary>
public sealed class GarbledSnapshotTests
{
    /// <summary>
    /// Serves both as the error that the driver is told to allow and as the text awaited in the
    /// alert.
    /// </summary>
    private const string Unreadable = "Could not convert";

    [Theory]
    [InlineData("ACCOUNT")]
    [InlineData("ACCOUNT/save")]
    [InlineData("ACCOUNT/bank/hardCurrency")]
    [InlineData("ACCOUNT/bank/cumulativeAdRevenue")]
    [InlineData("ACCOUNT/bank/purchasedProducts/a")]
    [InlineData("ACCOUNT/bank/productsToProcess/a")]
    [InlineData("PROFILE")]
    [InlineData("PROFILE/withdrawnSats")]
    [InlineData("PROFILE/referredGames/GAME/usersReferred")]
    [InlineData("PROFILE/discord/discordId/nested")]
    [InlineData("PROFILE/location/locationTimestamp")]
    [InlineData("PROFILE/usedWallets/a")]
    [InlineData("PROFILE/abilities/allowNostr")]
    [InlineData("SETTINGS/wallets/supportedWallets")]
    [InlineData("SETTINGS/prizePayoutConfig/reactivateTimestamp")]
    [InlineData("SETTINGS/referralReward/ticketBonus")]
    [InlineData("SETTINGS/vettoConfig/hasVetto")]
    public void One_that_arrives_in_play_opens_the_fatal_alert_and_leaves_the_last_sound_account(string node)
    {
        using var game = GameDriver.Launch();
        game.Frames(3);
        // The reference is kept, not a copy: the Same check below fails if the bad data led to any
        // new account object, even an equal one.
        var sound = game.Sdk.CloudAccount.LocalData;

        Garble(game, node);

        game.WaitFor(Unreadable);
        Assert.Same(sound, game.Sdk.CloudAccount.LocalData);
    }

    [Theory]
    [InlineData("ACCOUNT/bank")]
    [InlineData("ACCOUNT/save/leftHandMode")]
    [InlineData("ACCOUNT/save/currentSkinID/nested")]
    [InlineData("PROFILE/rewardCount")]
    [InlineData("SETTINGS/vettoConfig")]
    public void One_that_is_there_at_start_up_ends_loading_in_the_fatal_alert(string node)
    {
        using var game = GameDriver.Launch();
        // The first launch creates the user that the path needs. Garble then follows the relaunch
        // with no wait for the game scene, so the bad value is met during loading.
        game.Relaunch();

        Garble(game, node);

        game.WaitFor(Unreadable);
        game.Tap("Close game");
        game.WaitUntil(() => game.HasQuit);
    }

    /// <summary>
    /// Needs a current user, guest or linked; without one the path would begin with "users//".
    /// </summary>
    private static void Garble(GameDriver game, string node)
    {
        var user = "users/" + game.Server<LocalAuth>().CurrentUser?.UserId;
        // GAME is replaced last because the steps before it bring it in: "SETTINGS/vettoConfig"
        // becomes "games/GAME/settings/vettoConfig" and then gets the real id. Replace minds case,
        // so "games" is left alone.
        var path = node
            .Replace("ACCOUNT", user + "/games/GAME/account")
            .Replace("PROFILE", user + "/profile")
            .Replace("SETTINGS", "games/GAME/settings")
            .Replace("GAME", game.Cloud.Game.GameId);
        game.Allow(Unreadable);
        // A string is the wrong kind for an object, number or flag. The nodes ending in "nested"
        // work the other way round and make an object of what should be a plain value.
        game.Cloud.DefaultDatabase.Set(path, "garbled");
    }
}
