namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>An interstitial of the common popup: a glow, a burst of particles, a section of information and a close button.</summary>
public abstract class InterstitialCommonControllerBase : InterstitialControllerBase
{
    protected InterstitialCommonControllerBase(InterstitialService interstitialService) : base(interstitialService)
    {
        BlurFaderController = CreateArtworkFader();
        InformationFaderController = CreateInformationFader();
        ParticleEngineController = Own(new ParticleEngineController(InterstitialAnimation));
        InterstitialHeaderController = new(InterstitialAnimation, CloseByButton);
    }

    public ContentsFaderController BlurFaderController { get; }
    public ContentsFaderController InformationFaderController { get; }
    public ParticleEngineController ParticleEngineController { get; }
    public InterstitialHeaderController InterstitialHeaderController { get; }
}
