namespace LiveOpsKit.Models;

/// <summary>An element of a popup's layout.</summary>
public abstract class BaseElement : LiveOpsDocument;

/// <summary>A button.</summary>
public sealed class ButtonLargeElement : BaseElement
{
    public BaseAction? ButtonAction => Reference<BaseAction>(nameof(ButtonAction));
    public int Width { get; init; }
    public Color ButtonColor { get; set; } = Color.White;
    public string? Label { get; init; }
    public Color LabelColor { get; set; } = Color.White;
}

/// <summary>A picture that fills its group.</summary>
public sealed class FillImageElement : BaseElement
{
    public LiveOpsImage? Image { get; init; }
    public Color Color { get; set; } = Color.White;
}

/// <summary>A picture of a given size.</summary>
public sealed class ImageElement : BaseElement
{
    public BaseAction? TapAction => Reference<BaseAction>(nameof(TapAction));
    public bool IgnoreLayout { get; init; }
    public LiveOpsImage? Image { get; init; }
    public Color Color { get; set; } = Color.White;
    public int Width { get; init; }
    public int Height { get; init; }
}

/// <summary>What the two kinds of text have in common.</summary>
public abstract class LabelElement : BaseElement
{
    public string? Text { get; init; }
    public int FontSize { get; init; }
    public Color Color { get; set; } = Color.White;
    public string? Padding { get; init; }
}

/// <summary>A fixed text.</summary>
public sealed class TextElement : LabelElement;

/// <summary>A text that counts down to the end of the offer.</summary>
public sealed class OfferCountdownTextElement : LabelElement;

/// <summary>A row of the things that an offer holds.</summary>
public sealed class OfferRewardsElement : BaseElement
{
    public RewardItem?[] RewardItems => References<RewardItem>(nameof(RewardItems));
}

/// <summary>A shower of particles.</summary>
public sealed class ParticleSystemElement : BaseElement
{
    public int Width { get; init; }
    public int Height { get; init; }
    public bool IgnoreLayout { get; init; }
    public LiveOpsImage? ParticleImage { get; init; }
    public Color ParticleColor { get; set; } = Color.White;
    public int TileCountX { get; init; }
    public int TileCountY { get; init; }
}

/// <summary>A timer.</summary>
public sealed class ProgressBarElement : BaseElement
{
    public bool ShowProgressBar { get; init; }
    public bool AutoClosePopup { get; init; }
    public string? Padding { get; init; }

    /// <summary>In seconds.</summary>
    public int Duration { get; init; }
}

/// <summary>Room for the screen's bottom inset.</summary>
public sealed class SafeFooterElement : BaseElement;

/// <summary>Room for the popup's header.</summary>
public sealed class SafeHeaderElement : BaseElement;

/// <summary>A gap of a given height.</summary>
public sealed class SpacerElement : BaseElement
{
    public int Height { get; init; }
}

/// <summary>A gap that takes the free space.</summary>
public sealed class StretchElement : BaseElement;
