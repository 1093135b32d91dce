/*
 * Walks one launched game through account calls, an ad reward, the community card, the cloud
 * save's change hook and a sign-out. The steps share that game, so their order matters: the
 * sign-out comes last because the earlier ones use the signed-in account.
 */
using Pellora.LocalServices.Auth;

namespace Zarvo.Kelvo.Tests;

/// <summary>What the account services offer a game although Pellora calls none of it.</summary>
public sealed class UnusedCallTests
{
    [Fact]
    public void The_calls_and_cards_that_no_screen_uses_yet_are_in_working_order()
    {
        using var game = GameDriver.Launch();
        var accounts = game.Sdk.Services.AccountService;
        Assert.True(game.Await(accounts.CheckForExistingGameData()).HasExistingData);
        Assert.NotNull(game.Await(game.Sdk.BankService.ClaimAdReward("ad", "placement")).Data);
        game.Await(accounts.MergePlayerAccounts("previous", "token", overwriteExistingData: false));
        Assert.True(game.HasLogged("""Result from MergePlayerAccounts: {"merged":false}"""));

        game.OpenHome();
        // The card is added by hand with its controller, then tapped as a player would.
        game.Find<PlayerInfoSection>().Add(new CommunitySection(), new CommunitySectionController(game.Sdk.Core.GameBootupConfig));
        game.Tap(game.Find<CommunitySection>());
        Assert.Equal("https://chat.zarvo.example/pellora", game.TextOf("address"));

        // The hook is set before the save changes, and the clipboard makes its call visible.
        game.Sdk.CloudSave.OnChanged = save => App.Clipboard = save.OptionalString("note") ?? "";
        game.Sdk.CloudSave.SaveDataObject?.SetString("note", "saved");
        game.WaitUntil(() => App.Clipboard == "saved");

        game.Sdk.Core.AuthControl.Destroy();
        game.Server<LocalAuth>().SignOut();
        // Gives the sign-out time to arrive; the destroyed control must still show a signed-in
        // user.
        game.Frames(2);
        Assert.True(game.Sdk.Core.AuthControl.User.IsSignedIn);
    }
}
