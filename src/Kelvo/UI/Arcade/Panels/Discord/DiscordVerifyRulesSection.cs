namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The numbered steps, with the code between the first and the second.</summary>
public sealed class DiscordVerifyRulesSection() : CardBox(gap: 12), IView<DiscordVerifyRulesSectionController>
{
    public void Setup(DiscordVerifyRulesSectionController controller) => this.Bind(controller.DiscordVerifyRules, rules =>
    {
        DestroyChildren();
        foreach (var (index, rule) in rules.Index())
        {
            Add(new NumberedRuleCell(index + 1, rule));
            if (index == 0)
                this.Add(new DiscordVerifyCopy(), controller);
        }
    });
}
