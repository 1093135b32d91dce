namespace Zarvo.Kelvo.UI;

/// <summary>Pairs a class of controller with the view that shows it.</summary>
public sealed class ViewTemplate
{
    private readonly Func<object?, Node, Node?> _instantiate;

    private ViewTemplate(Func<object?, Node, Node?> instantiate) => _instantiate = instantiate;

    public static ViewTemplate For<TController, TView>() where TView : Node, IView<TController>, new() =>
        new((controller, parent) => controller is TController fitting ? parent.Add(new TView(), fitting) : null);

    /// <summary>Null when the controller is of another class.</summary>
    internal Node? Instantiate(object? controller, Node parent) => _instantiate(controller, parent);
}
