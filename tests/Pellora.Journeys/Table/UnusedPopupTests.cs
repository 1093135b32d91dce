/*
 * Opens popups straight from code and closes each through its own button, which shows that they
 * build, draw and react.
 */
using Rodovazud.Model;
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>The table's popups that no button leads to.</summary>
public sealed class UnusedPopupTests
{
    [Fact]
    public void The_popups_that_nothing_opens_yet_are_in_working_order()
    {
        using var game = GameDriver.LaunchWith(Deals.WonByTaps);
        var app = SolitaireApp.Instance;
        app.PopupController.OpenDebug();
        // Opened on top of the debug popup, so "Not now" has to close it before the debug button
        // can be tapped.
        app.PopupController.OpenAskPushNotifications();
        game.Screenshot("table/ask-push");
        game.Tap("Not now");
        game.Tap("Copy Test Case");
        Assert.Equal("Only local dealer is supported for the export", App.Clipboard);
        game.Tap("close");

        // 3605 seconds is 1h 0m 5s, so the text changes from hours to minutes within seconds.
        app.PopupController.OpenWaitForNextRound(new("indigo", App.Clock.UtcNow.AddSeconds(3605), []));
        game.WaitFor("1h 0m");
        game.WaitFor("59m 58s");
        game.Screenshot("table/league-wait");
        game.Tap("close");

        var stack = game.Find<PopupStackView>();
        stack.InstantiatePopup(popup => popup.AddElements(ElementsFactory.InstantiateImageClose(popup.Close)));
        game.Tap("close");

        stack.InstantiatePopup(popup => SwitchingGameModePopupView.Setup(popup, app.GameRunner));
        game.WaitForNextDeal(() => game.Tap("Now"));
    }
}
