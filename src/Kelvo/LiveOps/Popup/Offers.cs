namespace Zarvo.Kelvo.LiveOps;

/// <summary>A store product on offer: a popup, a floating button and a block in the store.</summary>
public interface ILiveOpsOffer : ILiveOpsCampaign
{
    string ProductId { get; }
    ILiveOpsStoreOffer? StoreOffer { get; }
    ILiveOpsFloatingButton? FloatingButton { get; }
    IReadOnlyList<ILiveOpsPopupLogic> OfferLogic { get; }
}

/// <summary>An offer that runs for a while after the account was created.</summary>
public interface ILiveOpsStartingOffer : ILiveOpsOffer
{
    TimeSpan Duration { get; }
}

/// <summary>An offer that runs between two dates.</summary>
public interface ILiveOpsSpecialOffer : ILiveOpsOffer
{
    DateTime OfferStarts { get; }
    DateTime OfferEnds { get; }

    TimeSpan TimeRemaining(DateTime utcNow);
}

/// <summary>An offer's block in the store.</summary>
public interface ILiveOpsStoreOffer : ILiveOpsValidated
{
    string Title { get; }

    /// <summary>A template for "{{timeRemaining}}".</summary>
    string Countdown { get; }

    IReadOnlyList<ILiveOpsOfferRewardItem> OfferRewards { get; }
}

/// <summary>The button on the table that reopens an offer.</summary>
public interface ILiveOpsFloatingButton : ILiveOpsValidated
{
    Sprite? ImageSprite { get; }
    int Width { get; }
    int Height { get; }
    int PosX { get; }
    int PosY { get; }
    bool IsReady { get; }
}

/// <summary>One of the things that an offer holds.</summary>
public interface ILiveOpsOfferRewardItem : ILiveOpsValidated
{
    Sprite? ImageSprite { get; }
    int Width { get; }
    int Height { get; }
    string? Text { get; }
    int FontSize { get; }
    Color TextColor { get; }
    bool IsReady { get; }
}
