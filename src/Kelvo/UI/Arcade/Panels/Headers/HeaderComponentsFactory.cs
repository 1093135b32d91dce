/*
 * Pairs each header component controller with its view, for CustomHeader to place beside its bar.
 * A new kind of component needs a pair here.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The views of the headers' own elements.</summary>
public static class HeaderComponentsFactory
{
    private static readonly ViewFactory Views = new("Error: Undefined header component controller",
    [
        ViewTemplate.For<StandardHeaderComponentController, StandardHeaderComponent>(),

        ViewTemplate.For<LeagueHeaderComponentController, LeagueHeaderComponent>(),

        // Avatars
        ViewTemplate.For<AvatarSlotMachineHeaderComponentController, AvatarSlotMachineHeaderComponent>(),

        // Duels
        ViewTemplate.For<DuelsHeaderComponentController, DuelsHeaderComponent>(),
        ViewTemplate.For<DuelStartHeaderComponentController, DuelStartHeaderComponent>(),
    ]);

    /// <summary>
    /// The controller arrives typed as the base class, so its runtime type has to decide which view
    /// is made.
    /// </summary>
    public static void CreateHeaderComponent(HeaderComponentControllerBase controller, Node parent) => Views.Create(controller, parent);
}
