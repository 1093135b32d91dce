using System.Runtime.CompilerServices;

namespace Zarvo.Kelvo.UI;

/// <summary>Gives a controller the view of the first template that fits its class.</summary>
/// <param name="undefinedError">What to log for a controller that no template fits.</param>
public sealed class ViewFactory(string undefinedError, IReadOnlyList<ViewTemplate> templates)
{
    public Node? Create(object? controller, Node parent, [CallerMemberName] string member = "")
    {
        foreach (var template in templates)
        {
            if (template.Instantiate(controller, parent) is { } view)
                return view;
        }
        TLog.Error(undefinedError, member);
        return null;
    }
}
