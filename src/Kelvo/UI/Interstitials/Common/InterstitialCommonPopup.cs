namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The popup of the interstitials that differ only in their section.</summary>
public sealed class InterstitialCommonPopup : InterstitialBehaviour<InterstitialCommonControllerBase>
{
    protected override void Show(InterstitialCommonControllerBase controller)
    {
        this.Add(new InterstitialHeader(), controller.InterstitialHeaderController);
        InterstitialSectionsFactory.InstantiateSection(controller, Contents);
    }
}
