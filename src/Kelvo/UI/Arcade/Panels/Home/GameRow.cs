namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The shape of a game in Home's list: its icon, its name with a mark while it is new, and a button.</summary>
public abstract class GameRow : Row
{
    protected GameRow() : base(gap: 12)
    {
        Details.Add(new Row(gap: 8) { Title, NewBadge });
        Children = [Picture, Details, ActionButton];
    }

    protected Image Picture { get; } = new() { Width = 52, Height = 52 };

    protected Label Title { get; } = new() { Bold = true };

    protected Pill NewBadge { get; } = new(KelvoStrings.Get("cross_promotion.new")) { Background = KelvoSwatch.PinkDark20 };

    /// <summary>What is added goes under the name.</summary>
    protected Column Details { get; } = new(gap: 4) { Flex = 1 };

    protected ArcadeStandardButton ActionButton { get; } = new() { Width = 72, Height = 36, Padding = Insets.Symmetric(horizontal: 8) };
}
