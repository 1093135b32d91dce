/*
 * Prepares the opening page of the league tutorial. The first leagues of the configuration become
 * particles, and one Animation, started as the page is about to show, is shared by the page and
 * the particle engine.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The tutorial's opening: a burst of the leagues' pictures.</summary>
public sealed class UnlockedLeagueStartPageController : LeaguePageControllerBase
{
    /// <summary>
    /// Upper limit on the pictures; a game with fewer leagues simply gives a shorter list.
    /// </summary>
    private const int BurstSize = 6;

    private readonly LeagueService _leagues;

    public UnlockedLeagueStartPageController(WizardQueue wizardQueue, LeagueService leagueService, AvatarService avatarService)
        : base(wizardQueue)
    {
        _leagues = leagueService;
        ParticleEngineController = Own(new ParticleEngineController(Animation));
        DescriptionText = avatarService.GameHasAvatars.Map(hasAvatars =>
            KelvoStrings.Get(hasAvatars ? "league_tutorial.join_description_avatars" : "league_tutorial.join_description"));
    }

    public override bool IsPagable => false;

    public AnimationController Animation { get; } = new(0, 0.9f, 0.4f);

    public ParticleEngineController ParticleEngineController { get; }

    public IObservable<string> DescriptionText { get; }

    public IObservable<List<ParticleSpriteMap>> LeagueDisplayIds =>
        _leagues.CurrentConfiguration.Map(configuration => configuration.Configuration.Take(BurstSize).Select(Particle).ToList());

    public override void PageAboutToShow() => Animation.Forward();

    public void ButtonTapped() => WizardQueue.NavigateToNextPage(this);

    /// <summary>
    /// Relies on the particle types having consecutive values. Index 0 gives Particle0 with the
    /// flipped illustration, index 1 the next type with the plain one, and so on in turn up to
    /// index 5.
    /// </summary>
    private ParticleSpriteMap Particle(LeaguesConfiguration.LeagueConfig league, int index) => new(
        ParticleSpriteType.Particle0 + index,
        _leagues.SpriteOf(league, index % 2 == 0 ? LeagueIconType.IllustrationFlipped : LeagueIconType.Illustration));
}
