/*
 * Shows the live-ops offer as a clickable picture with a countdown label over it. Setup binds both
 * to the view model, and the offer's own data sets size, place and sprite.
 */
namespace Rodovazud.UI;

/// <summary>The running offer's picture with its time left. The offer's position moves it from the right of the strip.</summary>
public sealed class LiveOpsFloatingOfferButtonView : Button
{
    private readonly Image _buttonImage = new();
    private readonly Label _buttonLabel = new(TextStyle.Caption)
    {
        Bold = true,
        Padding = Insets.Symmetric(horizontal: 8),
        Background = KelvoSwatch.Darken80,
        CornerRadius = Corners.Round,
        Anchors = Anchors.At(0.5f, 0.12f),
    };

    public LiveOpsFloatingOfferButtonView()
    {
        Name = "floating_offer";
        CornerRadius = Corners.Round;
        Children = [_buttonImage, _buttonLabel];
    }

    public void Setup(LiveOpsFloatingOfferButtonViewModel viewModel)
    {
        Clicked += viewModel.ButtonTapped;
        // An empty text hides the label as well, or its padded dark background would remain as a
        // blank pill.
        this.Bind(viewModel.TimerLabel, text => (_buttonLabel.Text, _buttonLabel.Visible) = (text, text != ""));
        this.Bind(viewModel.FloatingOfferButton, button =>
        {
            Visible = button is not null;
            // With no offer, the last size and picture stay in place, merely hidden.
            if (button is null)
                return;
            (Width, Height) = (button.Width, button.Height);
            AnchoredPosition = new Vector2(button.PosX, button.PosY);
            _buttonImage.Sprite = button.ImageSprite;
        });
    }
}
