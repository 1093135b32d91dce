namespace Zarvo.Kelvo.UI;

/// <summary>Marks one alternative layout of an <see cref="InterfaceSwitcher"/> with the room it needs.</summary>
public sealed class InterfaceElement(float restrictedWidth, float restrictedHeight) : Component
{
    public Vector2 MinSize() => new(restrictedWidth, restrictedHeight);
}
