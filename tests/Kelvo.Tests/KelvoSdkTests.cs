/*
 * Drives a launched game through GameDriver to check the SDK from its host's side. The first test
 * stacks three layers and follows the back key through them by way of the SDK's static events. The
 * second reads what the plug-ins were told at launch, then tries to swap them and checks that the
 * attempts are reported and the shop still works.
 */
using Pellora.LocalServices.Ads;

namespace Zarvo.Kelvo.Tests;

/// <summary>What the SDK promises the game that hosts it.</summary>
public sealed class KelvoSdkTests
{
    [Fact]
    public void The_back_key_closes_one_layer_a_press_and_reaches_the_game_only_when_none_is_open()
    {
        using var game = GameDriver.Launch();
        var heard = new List<string>();
        KelvoSDK.OnKelvoVisibilityChanged += isVisible => heard.Add(isVisible ? "hub opened" : "hub closed");
        KelvoSDK.OnRequestNavigateBack += () => heard.Add("back");
        game.Sdk.OpenZarvoPanel(ArcadePanelType.Store, ignoreVisibility: false);
        game.Tap("160");
        // Opened last, so it lies on top. The loop below names the layers from the top down.
        game.Sdk.AdsService.ManagePrivacySettings();

        foreach (var layer in new[] { "Personalised ads", "Not enough cubes", "Free gifts" })
        {
            game.WaitFor(layer);
            game.Back();
            // Waits for the layer to go before the next press, so that each press is matched with
            // one layer.
            game.WaitUntil(() => !game.Sees(layer));
        }

        game.Back();
        // The third press closes the hub without reaching the game, and the fourth is the first to
        // be passed on.
        Assert.Equal(["hub opened", "hub closed", "back"], heard);
    }

    [Fact]
    public void The_plug_ins_learn_of_the_player_and_cannot_be_replaced()
    {
        // Set before launch, because kelvo_initialize already reports the names of the games
        // found.
        string[] installedApps = ["com.zarvogames.vantor", "com.zarvogames.grivane"];
        using var game = GameDriver.Launch(new { device = new { installedApps } });
        var sdk = game.Sdk;
        // The ad network is given the hexadecimal form of the user id, not the id itself.
        Assert.Equal(StringUtility.StringToHex(sdk.UserId), ((LocalAdNetwork)App.Get<IAdMediation>()).UserId);
        Assert.StartsWith("game_names=Vantor,Grivane,", game.Events("kelvo_initialize")[0]);
        Assert.True(sdk.LiveOpsService.DataTracking.PlayerData<bool>(IDataTracking.PlayerDataProperty.HasGrivaneApp));
        Assert.True(sdk.LiveOpsService.DataTracking.PlayerData<bool>(IDataTracking.PlayerDataProperty.IsAnonymous));

        string[] reports = ["_kelvoEventsPlugin != null", "_iapPlugin != null", "_shopPlugin != null", "adsPlugin == null"];
        // The reports are announced before the calls below provoke them.
        game.Allow(reports);
        sdk.SetKelvoEventsPlugin(new Scaffa.KelvoEventsPlugin());
        sdk.IapService.SetIapPlugin(new NullIapPlugin());
        sdk.IapService.SetShopPlugin(new NullShopPlugin());
        sdk.AdsService.SetAdsPlugin(null);

        Assert.All(reports, report => Assert.True(game.HasLogged(report)));
        // A second ads plug-in is destroyed as soon as it joins the stage.
        Assert.True(App.Stage.Add(new Scaffa.Ads.MediationAdsPlugin()).IsDestroyed);
        // Customer info and products arrive some frames later, so the catalogue is read after
        // both. Six items from ShopPlugin show that the null plug-in did not take its place.
        game.WaitUntil(() => sdk.IapService is { HasCustomerInfo: true, Products.Value.Count: 22 });
        Assert.Equal(6, sdk.IapService.ShopPlugin.StoreConsumableItems().Count);
    }
}
