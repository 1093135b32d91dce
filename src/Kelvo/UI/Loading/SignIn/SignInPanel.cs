namespace Zarvo.Kelvo.UI.Loading;

/// <summary>Stops start-up until the player has signed in.</summary>
public sealed class SignInPanel() : LoadingPanel<SignInSection>("loading_sign_in.title")
{
    public void Setup(SignInController controller)
    {
        Header.Setup(controller.LoadingHeaderController);
        Section.Setup(controller);
    }
}
