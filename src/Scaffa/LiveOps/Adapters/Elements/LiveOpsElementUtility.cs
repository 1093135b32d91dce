/*
 * Turns an element document into its adapter by matching on the document's runtime type. Building
 * the adapter may also parse a nested action or wrap rewards, so one call here converts the whole
 * element.
 */
using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Chooses the adapter for an element document.</summary>
public static class LiveOpsElementUtility
{
    public static ILiveOpsPopupElement? ParseElement(BaseElement? document)
    {
        ILiveOpsPopupElement? element = document switch
        {
            ButtonLargeElement button => new LiveOpsButtonLargeElement(button),
            FillImageElement fill => new LiveOpsFillImageElement(fill),
            ImageElement image => new LiveOpsImageElement(image),
            OfferCountdownTextElement countdown => new LiveOpsOfferCountdownTextElement(countdown),
            OfferRewardsElement rewards => new LiveOpsOfferRewardsElement(rewards),
            ParticleSystemElement particles => new LiveOpsParticleSystemElement(particles),
            ProgressBarElement bar => new LiveOpsProgressBarElement(bar),
            SafeFooterElement => new LiveOpsSafeFooterElement(),
            SafeHeaderElement => new LiveOpsSafeHeaderElement(),
            SpacerElement spacer => new LiveOpsSpacerElement(spacer),
            StretchElement => new LiveOpsStretchElement(),
            TextElement text => new LiveOpsTextElement(text),
            _ => null,
        };
        // Reached by a null document as well as by an unknown type. The error is logged and null
        // returned instead of an exception, so callers must handle a missing element.
        if (element is null)
            TLog.Error("LiveOpsKit element type not handled");
        return element;
    }
}
