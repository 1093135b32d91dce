using static Rodovazud.UI.ElementsFactory;

namespace Rodovazud.UI;

/// <summary>Asks whether a change of game mode should start a new round at once.</summary>
public static class SwitchingGameModePopupView
{
    public static void Setup(PopupView popup, GameRunner gameRunner) => popup.AddElements(
        InstantiateTitle("switching_mode.title"), InstantiateEmpty(8),
        new TextElementView($"{GameStrings.Get("switching_mode.description")}\n\n{GameStrings.Get("switching_mode.question")}"),
        InstantiateEmpty(16),
        InstantiateDoubleButton("switching_mode.later", popup.Close, "switching_mode.now", popup.ThenClose(gameRunner.StartNewRound)));
}
