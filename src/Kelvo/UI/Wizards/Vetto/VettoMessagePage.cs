/*
 * Stacks an empty stage, a centred title and a muted message in the page's scrolling contents. The
 * constructor only places these nodes; a subclass fills in the texts and adds its button when
 * Setup of the page behaviour calls ConstructInterface.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>A survey page without a question: a burst, a title, a message and one button.</summary>
public abstract class VettoMessagePage<TController> : WizardPageBehaviour<TController> where TController : VettoPageControllerBase
{
    protected const string TicketPicture = "Images/Vetto/img_large_ticket";

    protected VettoMessagePage() => Contents.Children = [Stage, PageTitle, PageMessage];

    protected Node Stage { get; } = new();
    protected Label PageTitle { get; } = new(TextStyle.Display) { Align = TextAlign.Center, Fit = TextFit.Balance };
    protected Label PageMessage { get; } = new() { Align = TextAlign.Center, Fit = TextFit.Balance, Muted = true };

    /// <summary>
    /// The stage holds nothing until a burst is added. The single picture is mapped to Particle0.
    /// </summary>
    protected ParticleEngine AddBurst(ParticleEngineController controller, string design, string picture)
    {
        var burst = Stage.Add(new ParticleEngine(design));
        burst.Setup(controller, [new ParticleSpriteMap(ParticleSpriteType.Particle0, App.Resources.Sprite(picture))]);
        return burst;
    }
}
