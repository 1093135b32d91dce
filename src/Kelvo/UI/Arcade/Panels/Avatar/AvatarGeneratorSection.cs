/*
 * Fills an illustrated card from its controller. Visibility, title and button text are bound and
 * follow later changes, while the subtitle's text is set once and only its visibility is bound.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card that leads to the avatar slot machine.</summary>
public sealed class AvatarGeneratorSection()
    : IllustratedCard(CardStyle.Pink, "Images/Avatar/slot_machine"), IView<AvatarGeneratorSectionController>
{
    public void Setup(AvatarGeneratorSectionController controller)
    {
        this.BindActive(controller.EnableAvatarGenerator);
        Title.Bind(controller.SectionTitle);
        Subtitle.Text = controller.SectionSubtitle;
        Subtitle.BindActive(controller.ShowSubtitle);
        // The assignment is skipped when the card has no Content.
        Content?.VAlign = VAlign.Center;
        ActionButton.Name = "generator";
        ActionButton.Bind(controller.SpinButtonText);
        OnTap(controller.OpenAvatarSlotMachine);
    }
}
