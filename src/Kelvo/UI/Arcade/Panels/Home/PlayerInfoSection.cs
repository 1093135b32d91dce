/*
 * Lays out the player's card on Home and ties it to a PlayerInfoSectionController. The constructor
 * builds the fixed tree of nodes once; Setup then binds texts, visibility and clicks to the
 * controller's streams and methods. Most later changes arrive through those bindings, while the
 * avatar button's visibility is read once. Setup adds to the Clicked events, so each call on the
 * same instance adds another set of handlers.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The home card that greets the player and shows their unclaimed sats.</summary>
public sealed class PlayerInfoSection : CardBox, IView<PlayerInfoSectionController>
{
    private const float PortraitSize = 64;

    private readonly Button _avatar = new() { Name = "edit_profile", Width = PortraitSize, Height = PortraitSize, CornerRadius = 16 };
    private readonly AvatarPortrait _portrait = new(PortraitSize, corners: 16);
    private readonly NotificationFlash _editAvatarWarning = new(size: 12) { Name = "edit_avatar_warning" };
    private readonly Label _name = new(TextStyle.Figure) { Name = "player_name", Fit = TextFit.Shrink };
    private readonly LevelTag _level = new() { Name = "player_level", HAlign = HAlign.Left };
    private readonly IconButton _account = new("settings", size: 40) { Name = "account", Foreground = KelvoSwatch.Grey20 };
    private readonly Column _signInContainer = new(gap: 8);
    private readonly Label _subtitle = new(TextStyle.Caption) { Name = "player_subtitle", Muted = true };
    private readonly Label _sats = new(TextStyle.Title) { Name = "player_sats" };
    private readonly Label _payoutsOffline = new(TextStyle.Caption) { Name = "payouts_offline", Color = KelvoSwatch.BrandOrange };
    private readonly ArcadeStandardButton _withdraw = new() { Name = "withdraw", MinWidth = 112 };
    private readonly ArcadeStandardButton _signIn = new(KelvoStrings.Get("home_panel.sign_in")) { Name = "home_sign_in" };

    /// <summary>
    /// A round badge pinned to a corner of the avatar button and shifted by 6 units on both axes.
    /// Setup binds whether it shows.
    /// </summary>
    private readonly Node _palette = new()
    {
        Width = 24,
        Height = 24,
        Anchors = Anchors.At(1, 0),
        AnchoredPosition = new Vector2(-6, 6),
        CornerRadius = Corners.Round,
        Background = KelvoSwatch.BrandIndigo,
        Border = new Stroke(KelvoSwatch.Grey90, 2),
        Children = [new Icon("palette", size: 14)],
    };

    public PlayerInfoSection() : base(gap: 16)
    {
        // Badge and warning are children of the button, so they belong to it when Setup switches
        // it on or off.
        _avatar.Children = [_portrait, _palette, _editAvatarWarning];
        var reason = new TranslatedLabel("home_panel.sign_in_reason", TextStyle.Caption) { Muted = true, Align = TextAlign.Center };
        _signInContainer.Children = [_signIn, reason];

        var sats =
            new Row(gap: 6) { new Image("Images/Currency/sats", size: 22), _sats, new TranslatedLabel("home_panel.sats", TextStyle.Title) };
        Children =
        [
            new Row(gap: 12) { _avatar, new Column(gap: 6) { Flex = 1, Children = [_name, _level] }, _account },
            new Row(gap: 12) { new Column(gap: 4) { Flex = 1, Children = [_subtitle, sats] }, _withdraw },
            _payoutsOffline,
            _signInContainer,
        ];
    }

    public void Setup(PlayerInfoSectionController controller)
    {
        // A one-time read of the current value: if HasAvatars changes later, the button stays as
        // it is until Setup runs again.
        _avatar.Active = controller.HasAvatars.Value;
        _portrait.Setup(controller.AvatarBodyRendererController);
        _editAvatarWarning.BindActive(controller.CanEditAvatar);
        _palette.BindActive(controller.CanShowPaletteButton);
        _signInContainer.BindActive(controller.IsAnonymous);
        _name.Bind(controller.PlayerName);
        _level.Bind(controller.PlayerLevel);
        _level.BindActive(controller.CanShowPlayerLevel);
        _subtitle.Bind(controller.PlayerInfoSubtitle);
        // Repeated equal texts are dropped, so the label is written only when the amount shown
        // differs.
        _sats.Bind(controller.TotalUnclaimedSats.DistinctUntilChanged());
        // Payouts going offline disables the button but does not hide it. Its visibility hangs on
        // the prize history alone, so a player with prizes still sees it, greyed by its state,
        // next to the offline notice.
        _withdraw.Bind(controller.PayoutsOnline.DistinctUntilChanged(), _withdraw.SetEnabled);
        _withdraw.BindActive(controller.CanShowPrizesButton);
        // The caption depends on past claims: with 0 historical prizes it is the "claim" text,
        // with 1 or more it is "my_prizes".
        _withdraw.Bind(controller.HasPreviouslyClaimed
            .Map(claimed => KelvoStrings.Get(claimed ? "home_panel.my_prizes" : "home_panel.claim")));
        // The same stream negated, so the notice shows exactly when the button above is disabled.
        _payoutsOffline.BindActive(controller.PayoutsOnline.Not());
        _payoutsOffline.Bind(controller.DisabledPayoutsDescription);

        _avatar.Clicked += controller.EditProfile;
        _account.Clicked += controller.OpenAccountPanel;
        _signIn.Clicked += controller.SignInSaveProgress;
        _withdraw.Clicked += controller.WithdrawPrizes;
    }
}
