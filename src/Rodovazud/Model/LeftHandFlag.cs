namespace Rodovazud.Model;

/// <summary>Whether the table is mirrored for the left hand. Every assignment notifies, even of an equal value.</summary>
public sealed class LeftHandFlag(bool initialValue)
{
    private Action<LeftHandFlag>? _listeners;

    public bool Value
    {
        get;
        set
        {
            field = value;
            NotifyListeners();
        }
    } = initialValue;

    public void AddListenerAndCall(Action<LeftHandFlag> listener)
    {
        _listeners += listener;
        listener(this);
    }

    public void RemoveListener(Action<LeftHandFlag> listener) => _listeners -= listener;

    public void NotifyListeners() => _listeners?.Invoke(this);
}
