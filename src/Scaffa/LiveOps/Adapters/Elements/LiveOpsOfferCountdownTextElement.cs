using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>A published countdown.</summary>
public sealed class LiveOpsOfferCountdownTextElement(OfferCountdownTextElement document)
    : LiveOpsLabelElement("Offer Countdown Text Element", document), ILiveOpsOfferCountdownTextElement;
