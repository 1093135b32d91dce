namespace LiveOpsKit.Models;

/// <summary>What the two kinds of offer have in common.</summary>
public abstract class OfferDocument : CampaignDocument
{
    public StoreOffer? StoreOffer => Reference<StoreOffer>(nameof(StoreOffer));
    public FloatingButton? FloatingButton => Reference<FloatingButton>(nameof(FloatingButton));
    public string? ProductId { get; init; }
}

/// <summary>An offer between two dates.</summary>
public sealed class SpecialOffer : OfferDocument
{
    public LiveOpsDate? OfferStarts { get; init; }
    public LiveOpsDate? OfferEnds { get; init; }
}

/// <summary>An offer for new accounts.</summary>
public sealed class StartingOffer : OfferDocument
{
    /// <summary>Hours from the account's creation.</summary>
    public int Duration { get; init; }
}

/// <summary>An offer's block in the store.</summary>
public sealed class StoreOffer : LiveOpsDocument
{
    public RewardItem?[] OfferRewards => References<RewardItem>(nameof(OfferRewards));
    public string? Title { get; init; }
    public string? Countdown { get; init; }
}

/// <summary>The button that reopens an offer.</summary>
public sealed class FloatingButton : LiveOpsDocument
{
    public int PosX { get; init; }
    public int PosY { get; init; }
    public LiveOpsImage? Image { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }
}

/// <summary>One thing that an offer holds.</summary>
public sealed class RewardItem : LiveOpsDocument
{
    public int Width { get; init; }
    public int Height { get; init; }
    public int FontSize { get; init; }
    public Color Color { get; set; } = Color.White;
    public LiveOpsImage? Image { get; init; }
    public string? Text { get; init; }
}
