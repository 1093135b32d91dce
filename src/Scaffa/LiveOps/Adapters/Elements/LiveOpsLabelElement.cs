using LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>What the two kinds of published text have in common. Authors write a line break as a backslash and an n.</summary>
public abstract class LiveOpsLabelElement(string description, LabelElement document) : LiveOpsAdapter(description), ILiveOpsLabelElement
{
    public string? Text { get; } = document.Text?.Replace(@"\n", "\n");
    public int FontSize => document.FontSize;
    public Color TextColor => document.Color;
    public Insets Padding { get; } = ToInsets(document.Padding);

    public override IReadOnlyList<ValidationRule> ValidationRules() => [NotEmpty(Text, "Text"), NotNegative(FontSize, "Font size")];
}
