namespace Zarvo.Kelvo.UI;

/// <summary>A label that shows an amount with group separators.</summary>
public sealed class IncrementText(TextStyle style = TextStyle.Figure) : Label(style)
{
    public void IncrementValue(long amount) => Text = amount.Grouped();
}
