/*
 * Draws one screen with the widget kit in its styles and states, and fails if anything was logged
 * by the end. Controls and Surfaces each build a column, ScrolledRow supplies the rows of the
 * scrolling list, and the test sets the columns side by side. Input comes after the tree is shown
 * and before the screenshot, so that the picture also holds typed text, a selection and a hovered
 * button.
 */
using Zarvo.Kelvo.UI;

namespace Pellora.Engine.Tests;

/// <summary>Draws the widget kit under artifacts/screens/kit, and fails if a text overflows or a picture is missing.</summary>
public sealed class KitSheetTests
{
    [Fact]
    public void The_kit_is_drawn_whole()
    {
        using var app = new TestApp();
        app.Resize(1125, 1001);
        app.Show(new Row(gap: 16) { Padding = 16, ContentVAlign = VAlign.Top, Children = [Controls(), Surfaces()] });
        app.Fill(app.Find<TextField>(), "quietotter42");
        app.Press(Key.Left, shift: true);
        app.Press(Key.Left, shift: true);
        // The button must be laid out before its centre can be aimed at, so this has to follow
        // Show; the pointer then stays there for the screenshot.
        app.Application.Input.MovePointer(app.Find("Hovered").ScreenRect.Center);

        app.Screenshot("kit/widgets");

        Assert.Empty(app.Logs);
    }

    /// <summary>
    /// Text and button styles are read from their enums, so a new style joins the sheet by itself.
    /// </summary>
    private static Column Controls() => new(gap: 12)
    {
        Flex = 1,
        Children =
        [
            .. Enum.GetValues<TextStyle>().Select(style => new Label($"{style} 1,482 Żółć", style)),
            new Label("Rich text wraps at the edge and may be <color=#FF008A>coloured</color> anywhere.") { RichText = true, Muted = true },
            new Grid(columns: 2, gap: 8)
            {
                Children =
                [
                    .. Enum.GetValues<ButtonStyle>().Select(style => new PillButton(style.ToString(), style)),
                    new PillButton("Hovered") { OnClicked = () => { } },
                    new PillButton("Disabled") { Interactable = false },
                ],
            },
            new TextField("A placeholder"),
            new TextField(),
            new Row(gap: 16)
            {
                new Spinner(),
                new ProgressRing { Width = 40, Height = 40, Value = 0.7f },
                new ProgressBar { Flex = 1, Value = 0.4f },
            },
        ],
    };

    private static Column Surfaces() => new(gap: 12)
    {
        Flex = 1,
        Children =
        [
            new Grid(columns: 4, gap: 6) { Children = [.. App.Resources.List("Images/Currency").Select(path => new Pill("12.5k", path))] },
            new CardBox
            {
                Background = Fill.Diagonal(KelvoSwatch.BrandIndigo, KelvoSwatch.IndigoDark60),
                Children =
                [
                    new Row(gap: 8)
                    {
                        new Label("A coloured card", TextStyle.Title),
                        new Pill("LVL 7"),
                        new Spacer(),
                        new Icon("chevron_right"),
                    },
                    new Label("A line that is much too long for its card ends in an ellipsis") { Fit = TextFit.Ellipsis, Muted = true },
                    new PillButton("Play", ButtonStyle.Light) { HAlign = HAlign.Left, MinWidth = 112 },
                ],
            },
            new CardBox
            {
                new Grid(columns: 9, gap: 12)
                {
                    // Icon takes a bare name, as in the card above, so the folder is cut from each
                    // path; the currency pills take theirs whole.
                    Children = [.. App.Resources.List("Icons").Select(path => new Icon(Path.GetFileName(path)))],
                },
            },
            new CardBox
            {
                Height = 130,
                Children =
                [
                    new ScrollView(new Column(gap: 8)
                    {
                        Children = [.. Enumerable.Range(1, 9).SelectMany(ScrolledRow)],
                    }),
                ],
            },
        ],
    };

    /// <summary>
    /// Gives two nodes for each number, which SelectMany flattens into 18 children: their 17 gaps
    /// of 8 alone take 136, more than the card's height of 130, so the list has to scroll.
    /// </summary>
    private static Node[] ScrolledRow(int number) => [new Label($"Scrolled row {number}"), new Divider()];
}
