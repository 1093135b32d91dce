namespace Rodovazud.UI;

/// <summary>The card that is shown while the dealer fails to turn cards over.</summary>
public sealed class RoundHealerOverlay : PopupCard
{
    public RoundHealerOverlay()
    {
        // Low on the table, so that the card that stayed on its back can be seen.
        VAlign = VAlign.Bottom;
        Margin = new Insets(Bottom: 8);
    }

    public void Setup(RoundHealerViewModel viewModel)
    {
        var title = new TitleElementView("");
        var text = new TextElementView("");
        var button = new ButtonElementView(new ButtonElementTraits("", viewModel.OnHealClick, ButtonStyle.Primary));
        AddElements(title, new EmptyElementView(8), text, new EmptyElementView(16), button);
        title.Bind(viewModel.TitleText);
        text.Bind(viewModel.DescriptionText);
        this.Bind(viewModel.ButtonText, button.SetText);
    }
}
