namespace Zarvo.Kelvo.LiveOps;

/// <summary>One element of a popup's layout.</summary>
public interface ILiveOpsPopupElement : ILiveOpsValidated;

/// <summary>A button that performs an action.</summary>
public interface ILiveOpsButtonLargeElement : ILiveOpsPopupElement
{
    int Width { get; }
    Color ButtonColor { get; }
    string? Label { get; }
    Color LabelColor { get; }
    ILiveOpsPopupAction? ButtonAction { get; }
}

/// <summary>A picture that fills its group.</summary>
public interface ILiveOpsFillImageElement : ILiveOpsPopupElement
{
    Sprite? ImageSprite { get; }
    Color ImageColor { get; }
    bool IsReady { get; }
}

/// <summary>A picture of a given size that performs an action when tapped.</summary>
public interface ILiveOpsImageElement : ILiveOpsPopupElement
{
    Sprite? ImageSprite { get; }
    Color ImageColor { get; }
    int Width { get; }
    int Height { get; }
    ILiveOpsPopupAction? TapAction { get; }
    bool IgnoreLayout { get; }
    bool IsReady { get; }
}

/// <summary>What the two kinds of text have in common.</summary>
public interface ILiveOpsLabelElement : ILiveOpsPopupElement
{
    string? Text { get; }
    int FontSize { get; }
    Color TextColor { get; }
    Insets Padding { get; }
}

/// <summary>A fixed text.</summary>
public interface ILiveOpsTextElement : ILiveOpsLabelElement;

/// <summary>A text whose "{{timeRemaining}}" counts down to the end of the current offer.</summary>
public interface ILiveOpsOfferCountdownTextElement : ILiveOpsLabelElement;

/// <summary>A row of the things that an offer holds.</summary>
public interface ILiveOpsOfferRewardsElement : ILiveOpsPopupElement
{
    IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; }
}

/// <summary>A shower of particles cut from a texture sheet.</summary>
public interface ILiveOpsParticleSystemElement : ILiveOpsPopupElement
{
    (int X, int Y) TextureTile { get; }
    Color TextureColor { get; }
    Sprite? TextureSprite { get; }
    int Width { get; }
    int Height { get; }
    bool IgnoreLayout { get; }
    bool IsReady { get; }
}

/// <summary>A timer that can show as a bar and can close the popup.</summary>
public interface ILiveOpsProgressBarElement : ILiveOpsPopupElement
{
    TimeSpan TimeDuration { get; }
    bool ShowProgressBar { get; }
    bool AutoClosePopup { get; }
    Insets Padding { get; }
}

/// <summary>Room for the screen's bottom inset.</summary>
public interface ILiveOpsSafeFooterElement : ILiveOpsPopupElement;

/// <summary>Room for the popup's header.</summary>
public interface ILiveOpsSafeHeaderElement : ILiveOpsPopupElement;

/// <summary>A gap of a given height.</summary>
public interface ILiveOpsSpacerElement : ILiveOpsPopupElement
{
    int Height { get; }
}

/// <summary>A gap that takes its group's free space.</summary>
public interface ILiveOpsStretchElement : ILiveOpsPopupElement;
