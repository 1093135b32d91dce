/*
 * Gives the common sections their shared start. The constructor places the two labels before a
 * derived constructor adds anything, so further content lands below them unless it is inserted
 * higher. Derived classes call Setup to hand over the faders, particles and texts.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>A section of the common popup, which begins with a title and a subtitle.</summary>
public abstract class InterstitialSection : InterstitialSectionBehaviour
{
    protected InterstitialSection(Color glow, string burst = "Pair") : base(glow, burst) =>
        Information.Children = [TitleLabel, SubtitleLabel];

    protected Label TitleLabel { get; } = InterstitialLayout.Title();
    protected Label SubtitleLabel { get; } = InterstitialLayout.Subtitle();

    protected void Setup(InterstitialCommonControllerBase controller, InterstitialMetadata metadata)
    {
        Setup(
            controller.BlurFaderController, controller.ParticleEngineController, metadata.SpriteMap, controller.InformationFaderController);
        TitleLabel.Text = metadata.Title;
        SubtitleLabel.Text = metadata.Subtitle;
    }
}
