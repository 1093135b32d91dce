/*
 * Pairs each popup widget controller type with its view type in one table, and has that table
 * build the view for a controller under the given parent node. A new kind of widget needs its own
 * row there.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The views of the custom alerts' widgets.</summary>
public static class PopupWidgetFactory
{
    private static readonly ViewFactory Views = new("Error: Undefined popup widget controller",
    [
        ViewTemplate.For<NoCubesPopupWidgetController, NoCubesPopupWidget>(),
        ViewTemplate.For<AvatarColorPalettePopupWidgetController, AvatarColorPalettePopupWidget>(),
        ViewTemplate.For<AvatarDailyBundlePopupWidgetController, AvatarDailyBundlePopupWidget>(),
        ViewTemplate.For<AvatarScreenPopupWidgetController, AvatarScreenPopupWidget>(),
        ViewTemplate.For<ImagePopupWidgetController, ImagePopupWidget>(),
    ]);

    public static void CreatePopupWidget(PopupWidgetControllerBase controller, Node parent) => Views.Create(controller, parent);
}
