namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The dead end for a build that the backend no longer serves.</summary>
public sealed class ForceUpdateController(KelvoConfig config)
{
    public LoadingHeaderController LoadingHeaderController { get; } = new(config);

    public void OnOpenStoreClick() => App.OpenUrl("market://details?id=" + App.Identifier);
}
