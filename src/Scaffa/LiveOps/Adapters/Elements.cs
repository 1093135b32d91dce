/*
 * Wraps LiveOpsKit element documents in adapters, which LiveOpsElementUtility.ParseElement chooses
 * between. Plain values are read from the document on each access, while actions, rewards, label
 * text and padding are converted once, at construction. Pictures go through a RemoteSprite, whose
 * sprite may be null and whose readiness the element passes on as its own. ValidationRules lists
 * the checks for an element's content, and the elements that hold none leave it as inherited.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published button. Its action's own rules are not among its rules.</summary>
public sealed class LiveOpsButtonLargeElement(ButtonLargeElement document)
    : LiveOpsAdapter("Button Large Element"), ILiveOpsButtonLargeElement
{
    public int Width => document.Width;
    public Color ButtonColor => document.ButtonColor;
    public string? Label => document.Label;
    public Color LabelColor => document.LabelColor;
    /// <summary>
    /// Parsed once at construction, so that each read gives the same adapter and an unknown action
    /// is logged once, not on each access.
    /// </summary>
    public ILiveOpsPopupAction? ButtonAction { get; } = LiveOpsActionUtility.ParseAction(document.ButtonAction);

    /// <summary>
    /// A null action means that the document had none or that ParseAction did not know its type;
    /// the rule reports both alike.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotEmpty(Label, "Label"), Rule(() => ButtonAction is null, "Button action is null")];
}

/// <summary>A published picture that fills its group.</summary>
public sealed class LiveOpsFillImageElement(FillImageElement document) : LiveOpsAdapter("Fill Image Element"), ILiveOpsFillImageElement
{
    /// <summary>
    /// One RemoteSprite serves the sprite, the readiness and the Loaded rule, so the three speak of
    /// the same picture.
    /// </summary>
    private readonly RemoteSprite _image = new(document.Image);

    /// <summary>
    /// May be null, so readers must allow for a missing picture.
    /// </summary>
    public Sprite? ImageSprite => _image.Sprite;
    public Color ImageColor => document.Color;
    public bool IsReady => _image.IsReady;

    public override IReadOnlyList<ValidationRule> ValidationRules() => [Loaded(_image)];
}

/// <summary>A published picture.</summary>
public sealed class LiveOpsImageElement(ImageElement document) : LiveOpsAdapter("Image Element"), ILiveOpsImageElement
{
    private readonly RemoteSprite _image = new(document.Image);

    public Sprite? ImageSprite => _image.Sprite;
    public Color ImageColor => document.Color;
    public int Width => document.Width;
    public int Height => document.Height;
    /// <summary>
    /// As with the button, parsed once and null for a missing or unknown action.
    /// </summary>
    public ILiveOpsPopupAction? TapAction { get; } = LiveOpsActionUtility.ParseAction(document.TapAction);
    public bool IgnoreLayout => document.IgnoreLayout;
    public bool IsReady => _image.IsReady;

    /// <summary>
    /// A tap action is required even for a picture that is mere decoration; such a picture needs a
    /// NoAction document, which parses to a non-null adapter.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), Rule(() => TapAction is null, "Tap action is null"), Loaded(_image)];
}

/// <summary>What the two kinds of published text have in common. Authors write a line break as a backslash and an n.</summary>
public abstract class LiveOpsLabelElement(string description, LabelElement document) : LiveOpsAdapter(description), ILiveOpsLabelElement
{
    /// <summary>
    /// The verbatim string matches the two characters backslash and n. Text authored as Hi\nyou has
    /// 7 characters and becomes 6, with a real line break in the middle. Missing text stays null
    /// and is left to the NotEmpty rule.
    /// </summary>
    public string? Text { get; } = document.Text?.Replace(@"\n", "\n");
    public int FontSize => document.FontSize;
    public Color TextColor => document.Color;
    public Insets Padding { get; } = ToInsets(document.Padding);

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotEmpty(Text, "Text"), NotNegative(FontSize, "Font size")];
}

/// <summary>A published text.</summary>
public sealed class LiveOpsTextElement(TextElement document) : LiveOpsLabelElement("Text Element", document), ILiveOpsTextElement;

/// <summary>A published countdown.</summary>
public sealed class LiveOpsOfferCountdownTextElement(OfferCountdownTextElement document)
    : LiveOpsLabelElement("Offer Countdown Text Element", document), ILiveOpsOfferCountdownTextElement;

/// <summary>A published row of rewards.</summary>
public sealed class LiveOpsOfferRewardsElement(OfferRewardsElement document)
    : LiveOpsAdapter("Offer Rewards Element"), ILiveOpsOfferRewardsElement
{
    /// <summary>
    /// Wrapped once, so the rules below examine the same reward items that readers get.
    /// </summary>
    public IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; } = LiveOpsOfferRewardItem.WrapAll(document.RewardItems);

    public override IReadOnlyList<ValidationRule> ValidationRules() => RewardRules(OfferRewards);
}

/// <summary>A published shower of particles.</summary>
public sealed class LiveOpsParticleSystemElement(ParticleSystemElement document)
    : LiveOpsAdapter("Particle System Element"), ILiveOpsParticleSystemElement
{
    private readonly RemoteSprite _texture = new(document.ParticleImage);

    /// <summary>
    /// At least one tile each way, so a count left at zero still means a whole picture: 4 by 0
    /// becomes (4, 1), and 0 by -2 becomes (1, 1). As the counts are corrected here, no rule checks
    /// them.
    /// </summary>
    public (int X, int Y) TextureTile => (Math.Max(document.TileCountX, 1), Math.Max(document.TileCountY, 1));
    public Color TextureColor => document.ParticleColor;
    public Sprite? TextureSprite => _texture.Sprite;
    public int Width => document.Width;
    public int Height => document.Height;
    public bool IgnoreLayout => document.IgnoreLayout;
    public bool IsReady => _texture.IsReady;

    public override IReadOnlyList<ValidationRule> ValidationRules() =>
        [NotNegative(Width, "Width"), NotNegative(Height, "Height"), Loaded(_texture)];
}

/// <summary>A published timer.</summary>
public sealed class LiveOpsProgressBarElement(ProgressBarElement document)
    : LiveOpsAdapter("Progress Bar Element"), ILiveOpsProgressBarElement
{
    /// <summary>
    /// The document gives seconds, so 90 becomes a minute and a half.
    /// </summary>
    public TimeSpan TimeDuration => TimeSpan.FromSeconds(document.Duration);
    public bool ShowProgressBar => document.ShowProgressBar;
    public bool AutoClosePopup => document.AutoClosePopup;
    public Insets Padding { get; } = ToInsets(document.Padding);

    /// <summary>
    /// Checks the document's raw number of seconds rather than the converted TimeSpan.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(document.Duration, "Duration")];
}

/// <summary>Published room for the screen's bottom inset.</summary>
public sealed class LiveOpsSafeFooterElement() : LiveOpsAdapter("Safe Footer Element"), ILiveOpsSafeFooterElement;

/// <summary>Published room for the popup's header.</summary>
public sealed class LiveOpsSafeHeaderElement() : LiveOpsAdapter("Safe Header Element"), ILiveOpsSafeHeaderElement;

/// <summary>A published gap.</summary>
public sealed class LiveOpsSpacerElement(SpacerElement document) : LiveOpsAdapter("Spacer Element"), ILiveOpsSpacerElement
{
    public int Height => document.Height;

    /// <summary>
    /// The height is passed on unchanged, even when negative; the rule reports it but does not
    /// correct it.
    /// </summary>
    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotNegative(Height, "Height")];
}

/// <summary>A published gap that takes the free space.</summary>
public sealed class LiveOpsStretchElement() : LiveOpsAdapter("Stretch Element"), ILiveOpsStretchElement;
