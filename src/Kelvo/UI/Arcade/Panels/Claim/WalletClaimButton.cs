/*
 * Holds a button and a spinner in one node and switches between them by the wallet's availability.
 * Setup must be called to name the button and connect the claim action.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A claim button that gives way to a spinner while its wallet is being paid.</summary>
public sealed class WalletClaimButton : Node
{
    private readonly ArcadeStandardButton _button = new(KelvoStrings.Get("claim_panel.claim")) { Height = 40 };
    private readonly Spinner _spinner = new(size: 24);

    public WalletClaimButton() => Children = [_button, _spinner];

    public void Setup(string walletId, IObservable<WalletAvailability> availability, Action claim)
    {
        // The wallet id makes the name distinct for each wallet, such as claim_abc for the id abc.
        _button.Name = "claim_" + walletId;
        _button.BindClick(claim);
        this.Bind(availability, state =>
        {
            _spinner.Active = state == WalletAvailability.Processing;
            // Ready can be tapped and Locked is shown but disabled. Processing, like any other
            // state, makes the button invisible, and only Processing shows the spinner.
            _button.SetState(state switch
            {
                WalletAvailability.Ready => ArcadeStandardButton.ButtonState.Enabled,
                WalletAvailability.Locked => ArcadeStandardButton.ButtonState.Disabled,
                _ => ArcadeStandardButton.ButtonState.Invisible,
            });
        });
    }
}
