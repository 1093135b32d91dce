/*
 * Closes an interstitial whose HasClosed throws, and checks that the error is logged while the
 * controller is still disposed, the view removed and the service left without a current
 * interstitial.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class InterstitialTests
{
    [Fact]
    public void A_last_step_that_fails_is_reported_and_still_frees_the_screen()
    {
        using var app = new LocalCloudApp();
        app.Allow("The last step failed");
        var service = KelvoSDK.Instance.Services.InterstitialService;
        var interstitial = new FailingInterstitial(service);
        var view = app.Show(new FailingInterstitialView());
        view.Setup(interstitial);
        // The view was put on the stage directly, so the service has to be told about the
        // interstitial before it can close it on the way back.
        service.InterstitialOpened(interstitial);
        app.Wait(1);
        // Something covers this corner while the interstitial is open. The null at the end shows
        // that nothing unseen stays behind to catch taps.
        Assert.NotNull(App.Stage.NodeAt(Vector2.One));

        Assert.True(service.RequestNavigateBack());
        app.Wait(1);

        Assert.True(app.HasLogged("The last step failed"));
        Assert.True(interstitial.IsDisposed && view.Parent is null);
        Assert.Null(service.CurrentInterstitial);
        Assert.Null(App.Stage.NodeAt(Vector2.One));
    }

    private sealed class FailingInterstitial(InterstitialService service) : InterstitialControllerBase(service)
    {
        protected override void HasClosed() => throw new InvalidOperationException("The last step failed");
    }

    private sealed class FailingInterstitialView : InterstitialBehaviour<FailingInterstitial>
    {
        protected override void Show(FailingInterstitial controller) { }
    }
}
