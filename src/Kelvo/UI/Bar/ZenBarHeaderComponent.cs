/*
 * Shows a ticket, a caption and the time to the next draw in a centred row; only the time is bound
 * to the controller.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The time to the daily draw.</summary>
public sealed class ZenBarHeaderComponent : Row, IView<ZenBarHeaderComponentController>
{
    private readonly Label _deadline = new() { Bold = true };

    public ZenBarHeaderComponent() : base(gap: 8)
    {
        ContentHAlign = HAlign.Center;
        // The caption gets its text from its translation key, so Setup leaves it alone.
        var caption = new TranslatedLabel("zen_zarvo_bar.next_draw") { Muted = true };
        Children = [new Image("Images/Currency/ticket", size: 20), caption, _deadline];
    }

    public void Setup(ZenBarHeaderComponentController controller) => _deadline.Bind(controller.DrawDeadlineText);
}
