namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A heading over a grid of avatar cells.</summary>
public abstract class AvatarGridSection : Column
{
    protected AvatarGridSection(string headingKey, int columns) : base(gap: 8)
    {
        Heading = Add(new Row(gap: 8) { new SectionHeading(headingKey) { Flex = 1, Margin = 0 } });
        Heading.Margin = new Insets(Top: 4);

        // The cells keep room for their frames, which the margin gives back so that the pictures line up with the page.
        Cells = Add(new Grid(columns, gap: 2) { Margin = Insets.Symmetric(horizontal: -4) });
    }

    protected Row Heading { get; }

    protected Grid Cells { get; }
}
