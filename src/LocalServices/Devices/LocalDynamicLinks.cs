namespace Pellora.LocalServices.Devices;

/// <summary>Passes on the web links with which the game is opened, keeping the latest until somebody listens.</summary>
public sealed class LocalDynamicLinks(LocalCloud cloud) : LocalService(cloud), IDynamicLinks
{
    private Action<Uri?>? _received;
    private Uri? _held;

    public event Action<Uri?> LinkReceived
    {
        add
        {
            _received += value;
            App.Post(Deliver);
        }
        remove => _received -= value;
    }

    public override void Start() => App.Current.DeepLinkActivated += url =>
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            _held = link;
        Deliver();
    };

    private void Deliver()
    {
        if (_held is not { } link || _received is null)
            return;
        _held = null;
        _received(link);
    }
}
