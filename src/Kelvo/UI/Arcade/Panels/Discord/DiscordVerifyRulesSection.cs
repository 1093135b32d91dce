/*
 * Rebuilds the numbered steps whenever the list of rules changes, and sets the copy row after the
 * first.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The numbered steps, with the code between the first and the second.</summary>
public sealed class DiscordVerifyRulesSection() : CardBox(gap: 12), IView<DiscordVerifyRulesSectionController>
{
    public void Setup(DiscordVerifyRulesSectionController controller) =>
        this.Bind(controller.DiscordVerifyRules, rules => RefreshLayoutForRules(rules, controller));

    private void RefreshLayoutForRules(IReadOnlyList<string> rules, DiscordVerifyRulesSectionController controller)
    {
        // Clears the old steps and copy row first, or each new list would be added below the last.
        DestroyChildren();
        foreach (var (index, rule) in rules.Index())
        {
            // The index starts at 0 and the numbers on screen at 1.
            Add(new NumberedRuleCell(index + 1, rule));
            if (index == 0)
                this.Add(new DiscordVerifyCopy(), controller);
        }
    }
}
