namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Why the game must be updated, and the way to its store page.</summary>
public sealed class ForceUpdateSection : Column
{
    private readonly PillButton _update = new(KelvoStrings.Get("force_update_panel.update"));

    public ForceUpdateSection() : base(gap: 32) =>
        Children = [new TranslatedLabel("force_update_panel.message") { Align = TextAlign.Center, Muted = true }, _update];

    public void Setup(ForceUpdateController controller) => _update.Clicked += controller.OnOpenStoreClick;
}
