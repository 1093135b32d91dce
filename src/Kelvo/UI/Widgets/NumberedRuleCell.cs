/*
 * Shows a number beside a rule text, filled either by the constructor or by a later Setup.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>One line of a list of rules or steps.</summary>
public sealed class NumberedRuleCell : Row
{
    private readonly Label _position = new() { Width = 24, Bold = true };
    private readonly Label _rule = new() { Flex = 1, Muted = true };

    public NumberedRuleCell()
    {
        ContentVAlign = VAlign.Top;
        Children = [_position, _rule];
    }

    public NumberedRuleCell(int position, string rule) : this() => Setup(position, rule);

    /// <summary>
    /// Writes every varying property on each call, so a cell that is set up again keeps nothing of
    /// its former rule.
    /// </summary>
    public void Setup(int position, string rule, TextAlign alignment = TextAlign.Left, bool showPosition = true)
    {
        _position.Active = showPosition;
        _position.Text = $"{position}.";
        _rule.Text = rule;
        _rule.Align = alignment;
    }
}
