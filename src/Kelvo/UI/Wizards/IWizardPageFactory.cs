namespace Zarvo.Kelvo.UI;

/// <summary>Gives a wizard's background and pages their views.</summary>
public interface IWizardPageFactory
{
    void OpenWizardSpinnerBackground(WizardSpinnerBackgroundController controller);

    void OpenWizardBackground(WizardBackgroundController controller);

    void OpenLeaguePage(LeaguePageControllerBase controller);

    void OpenVettoPage(VettoPageControllerBase controller);

    void OpenAvatarPage(AvatarPageControllerBase controller);

    void OpenBettingPage(BettingPageControllerBase controller);

    void ClearPages();
}
