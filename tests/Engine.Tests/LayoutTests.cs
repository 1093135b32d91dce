/*
 * Checks where layout puts nodes, how large it makes them and when, by showing small trees in a
 * TestApp and comparing the results with figures worked out from the screen's size. Screen y
 * counts upwards from the bottom edge. xUnit builds the class anew for each case and disposes it
 * afterwards, so a resized window or a leftover node does not reach the next one.
 */
namespace Pellora.Engine.Tests;

// The test screen is 375 x 667 at one pixel per unit.
public sealed class LayoutTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_column_skips_hidden_children_caps_widths_and_reflows_only_in_the_next_frame()
    {
        var (first, rest) = (new Node { Height = 50 }, new Spacer());
        var (narrow, wide) = (new Node { Width = 100, Height = 20 }, new Node { Width = 900, Height = 20 });
        _app.Show(new Column(gap: 10) { Padding = 16, Children = [first, narrow, wide, rest] });
        // The padding ends at y = 651; the first node takes 50 and the gap 10, so this one reaches
        // from 591 down to 571, centred at x = (375 - 100) / 2.
        Assert.Equal(new Rect(137.5f, 571, 100, 20), narrow.ScreenRect);
        Assert.Equal(343, wide.Size.X);

        first.Active = false;
        // Still the old height, 635 - 90 - 3 * 10 = 515, until a frame runs. Then the hidden
        // node's gap goes with it: 635 - 40 - 2 * 10 = 575.
        Assert.Equal(515, rest.Size.Y);
        _app.Frames();

        Assert.Equal(new Rect(16, 16, 343, 575), rest.ScreenRect);
    }

    [Fact]
    public void A_crowded_row_wraps_its_long_text_and_keeps_the_rest_whole()
    {
        var (icon, figure) = (new Node { Width = 40 }, new Label("1,482"));
        var sentence = new Label(string.Concat(Enumerable.Repeat("many words ", 9)));
        var row = _app.Show(new Row(gap: 8) { VAlign = VAlign.Top, Children = [icon, sentence, figure] });

        Assert.Equal(40, icon.Size.X);
        Assert.InRange(figure.ScreenRect.Right, 374, 375.1f);
        // The figure is a single line, so the ratio counts the lines of the wrapped sentence.
        Assert.Equal(3, MathF.Round(row.Size.Y / figure.Size.Y));
        _app.CheckTexts();
    }

    [Theory]
    [InlineData("one two three four five six seven eight nine ten", true)]
    [InlineData("one line", false)]
    [InlineData("a\nforced break", false)]
    public void A_balanced_text_is_as_high_as_a_wrapped_one_and_narrower_where_it_wraps(string text, bool isNarrower)
    {
        var wrapped = _app.Show(new Label(text)).Measure(280);
        var balanced = _app.Show(new Label(text) { Fit = TextFit.Balance }).Measure(280);

        // The text with a forced break has two lines, yet nothing in it wraps, so balancing leaves
        // its width alone.
        Assert.Equal((wrapped.Y, isNarrower), (balanced.Y, balanced.X < wrapped.X));
    }

    [Fact]
    public void A_dialog_is_as_high_as_its_content_until_it_has_to_scroll()
    {
        var content = new Node { Height = 100 };
        var scroll = new ScrollView(content);
        var dialog = _app.Show(new Column { VAlign = VAlign.Center, Children = [new Node { Height = 60 }, scroll] });
        Assert.Equal(160, dialog.Size.Y);

        content.Height = 1000;
        _app.Frames();
        _app.Scroll(99);

        // The dialog stops at the screen's 667, the upper node leaves 607 of that to the list, and
        // scrolling ends at 1000 - 607 = 393.
        Assert.Equal((667, 393), (dialog.Size.Y, content.AnchoredPosition.Y));
    }

    [Theory]
    [InlineData(Edge.Bottom, 10, 0, 10, 375, 50)]
    [InlineData(Edge.Top, -20, 0, 637, 375, 50)]
    [InlineData(Edge.Right, 5, 320, 0, 50, 667)]
    public void A_node_can_be_placed_against_an_edge(Edge edge, float inset, float x, float y, float width, float height)
    {
        var node = new Node();
        node.SetInsetAndSize(edge, inset, 50);

        // A negative inset pushes the node out past its edge: for the top, y = 667 + 20 - 50 =
        // 637.
        Assert.Equal(new Rect(x, y, width, height), _app.Show(node).ScreenRect);
    }

    [Theory]
    [InlineData(375, 667, 160)]
    [InlineData(1920, 1000, 240)]
    [InlineData(1920, 990, 160)]
    [InlineData(100, 100, 80)]
    [InlineData(0, 0, 160)]
    public void The_density_follows_the_window(int width, int height, float dpi)
    {
        _app.Resize(width, height);

        Assert.Equal(dpi, App.Screen.Dpi);
    }

    [Fact]
    public void The_text_checks_catch_what_a_player_should_never_see()
    {
        Label[] faulty =
        [
            new("home_panel.title"), new("Hello {{name}}"), new("♠"),
            new("Unbreakable") { Width = 30 }, new("two\nlines") { Height = 20 },
        ];
        // Each label is destroyed before the next is shown, so that an exception can only come
        // from the one under test.
        Assert.All(faulty, label =>
        {
            _app.Show(label);
            Assert.NotNull(Record.Exception(_app.CheckTexts));
            label.Destroy();
        });
    }
}
