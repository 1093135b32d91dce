/*
 * Builds an orange card with a title beside an icon and three paragraphs below.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card that explains the "orange-pilled" figure.</summary>
public sealed class ReferralOrangePillSection() : HubCard(CardStyle.Orange), IView<ReferralOrangePillSectionController>
{
    public void Setup(ReferralOrangePillSectionController controller)
    {
        var title = new TranslatedLabel("referral_panel.orange_pill_title", TextStyle.Title) { Flex = 1 };
        var column = new Column(gap: 12) { new Row(gap: 8) { title, new Image("Images/Account/orange_pill", size: 36) } };
        // Each text has a label bound to its own stream, in reading order, so a changed reward
        // rewrites the paragraphs in place.
        foreach (var text in new[] { controller.OrangePillOne, controller.OrangePillTwo, controller.OrangePillThree })
            column.Add(new Label()).Bind(text);
        Content = column;
    }
}
