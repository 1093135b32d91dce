/*
 * Checks that bindings follow the life of their node: they pause while it is inactive, catch up
 * when it returns, and end when it is destroyed or its cell is given another item.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class BindingTests
{
    [Fact]
    public void A_binding_pauses_with_its_node_and_ends_with_it()
    {
        using var app = new TestApp();
        var (text, active) = (new Variable<string>("first"), new Variable<bool>(true));
        var label = app.Show(new Label());
        label.Bind(text);
        label.BindActive(active);

        active.Value = false;
        text.Value = "second";
        Assert.Equal("first", label.Text);
        active.Value = true;
        Assert.Equal("second", label.Text);

        label.Destroy();
        text.Value = "third";
        Assert.Equal("second", label.Text);
    }

    [Fact]
    public void A_reused_cell_forgets_its_earlier_item()
    {
        using var app = new TestApp();
        var (a, b, c) = (new Variable<string>("a"), new Variable<string>("b"), new Variable<string>("c"));
        var items = new Variable<Variable<string>[]>([a, b]);
        var clicked = new List<string>();
        var list = app.Show(new Column());
        list.BindCells(items, () => new PillButton(), (cell, item) =>
        {
            cell.Bind(item);
            cell.BindClick(() => clicked.Add(item.Value));
        });

        // Two items made two cells. One item now reuses the first and leaves the second in the
        // list without its text on the screen.
        items.Value = [c];
        // Had the cell kept its binding to the old item, this change would overwrite "c", and an
        // old click handler would add a second entry.
        a.Value = "stale";
        app.Tap("c");

        Assert.Equal(["c"], app.Texts);
        Assert.Equal(["c"], clicked);
        Assert.Equal(2, list.Children.Count);
    }
}
