/*
 * Shows a card at the bottom of the screen that fades in, stays and fades out. WalletApps adds it
 * once the payment is committed, and OnUpdate then drives its whole life from the age alone.
 */
namespace Pellora.LocalServices.Prizes;

/// <summary>The wallet's notification of a payment. It says that the money is not real, and goes by itself or when clicked.</summary>
internal sealed class WalletReceipt : Canvas
{
    private const float Seconds = 5;
    private const float FadeSeconds = 0.25f;

    private float _age;

    public WalletReceipt(Wallet wallet, long sats) : base(sortingOrder: 9_000)
    {
        Alpha = 0;
        var text = new Column(gap: 2)
        {
            new Label($"{wallet.Name} received {sats:N0} play sats") { Bold = true, Fit = TextFit.Shrink },
            new Label("Local play: no real bitcoin was sent.", TextStyle.Caption),
        };
        Add(new Button
        {
            Width = 359,
            Margin = 8,
            Padding = 10,
            VAlign = VAlign.Bottom,
            CornerRadius = Theme.Gutter,
            OnClicked = Destroy,
            Background = App.Theme.Raised,
            Children = [new Row(gap: 12) { new Image(wallet.IconPath, 36), text }],
        });
    }

    protected override void OnUpdate(float deltaTime)
    {
        _age += deltaTime;
        // The smaller of time shown and time left sets the fade: at 0.1 s and at 4.9 s alpha is
        // 0.4, and from 0.25 s to 4.75 s it is clamped to 1.
        Alpha = Math.Clamp(Math.Min(_age, Seconds - _age) / FadeSeconds, 0, 1);
        if (_age >= Seconds)
            Destroy();
    }
}
