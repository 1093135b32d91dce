/*
 * Chooses one child layout again on each resize, comparing minimum sizes with this node's size
 * along the restricted direction only.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Shows the largest of its children with an <see cref="InterfaceElement"/> that fits, or else the smallest.</summary>
public sealed class InterfaceSwitcher(InterfaceSwitcher.Direction restrictedDirection) : Node
{
    public enum Direction
    {
        Height,
        Width,
    }

    public void ToggleInterfaces()
    {
        // Children without an InterfaceElement drop out here and keep their Active state.
        var elements = Children.Select(child => child.Find<InterfaceElement>()).OfType<InterfaceElement>()
            .OrderByDescending(element => Restricted(element.MinSize()))
            .ToList();
        // With minimums of 600, 400 and 200, a size of 450 picks 400, while 150 fits none and
        // falls back to 200.
        var chosen = elements.Find(element => Restricted(element.MinSize()) <= Restricted(Size)) ?? elements.LastOrDefault();
        foreach (var element in elements)
            element.Node.Active = element == chosen;
    }

    protected override void OnResized() => ToggleInterfaces();

    private float Restricted(Vector2 size) => restrictedDirection == Direction.Width ? size.X : size.Y;
}
