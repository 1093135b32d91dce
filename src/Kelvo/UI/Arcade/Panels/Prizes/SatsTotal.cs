namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A large amount beside a coin, centred.</summary>
public sealed class SatsTotal : Row
{
    public SatsTotal() : base(gap: 6)
    {
        ContentHAlign = HAlign.Center;
        Children = [new Image("Images/Currency/sats", 32), Amount, new TranslatedLabel("prizes_panel.sats", TextStyle.Figure)];
    }

    public Label Amount { get; } = new(TextStyle.Display);
}
