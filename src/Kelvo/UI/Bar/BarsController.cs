/*
 * Builds the controllers of the four bars and maps the current bar content, together with a hidden
 * flag, to the one bar that shows. ActiveContainer holds that choice, and the four activity
 * streams compare it with their own type, so two bars cannot be chosen at once. League content
 * also carries data, which is passed on to the league bar.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The four bars of a header or of the in-game bar, of which the round on the table picks one.</summary>
public class BarsController : ControllerBase
{
    public BarsController(KelvoCore core, KelvoServices services, IObservable<bool> hidden)
    {
        RegisteredHeaderComponentController = new(core, services);
        ZenBarHeaderComponentController = new(services.CloudTournament);
        LeagueBarHeaderComponentController = new(core);
        // Unlike the other three, this controller is itself a ControllerBase with observations, so
        // it is registered with Own.
        DuelBarHeaderComponentController = Own(new DuelBarHeaderComponentController(core, services));
        // Other content is ignored, so the league bar keeps its last data while a different bar
        // shows.
        Observe(core.ZarvoBarContent, content =>
        {
            if (content is LeagueZarvoBarContent league)
                LeagueBarHeaderComponentController.SetContent(league);
        });
        // Order matters: hidden is tested first and beats any content, so league content gives
        // LeagueBar when visible and None when hidden. Content that no arm names, null and
        // NormalZarvoBarContent included, falls through to the balance bar.
        ActiveContainer = core.ZarvoBarContent.CombineLatest(hidden).Map(state => state switch
        {
            (_, true) => ActiveContainerType.None,
            (ZenZarvoBarContent, _) => ActiveContainerType.ZenBar,
            (LeagueZarvoBarContent, _) => ActiveContainerType.LeagueBar,
            (DuelZarvoBarContent, _) => ActiveContainerType.DuelBar,
            _ => ActiveContainerType.Registered,
        });
    }

    public RegisteredHeaderComponentController RegisteredHeaderComponentController { get; }

    public ZenBarHeaderComponentController ZenBarHeaderComponentController { get; }

    public LeagueBarHeaderComponentController LeagueBarHeaderComponentController { get; }

    public DuelBarHeaderComponentController DuelBarHeaderComponentController { get; }

    public IObservable<ActiveContainerType> ActiveContainer { get; }

    public IObservable<bool> RegisteredContainerActive => IsActive(ActiveContainerType.Registered);

    public IObservable<bool> ZenBarContainerActive => IsActive(ActiveContainerType.ZenBar);

    public IObservable<bool> LeagueBarContainerActive => IsActive(ActiveContainerType.LeagueBar);

    public IObservable<bool> DuelBarContainerActive => IsActive(ActiveContainerType.DuelBar);

    private IObservable<bool> IsActive(ActiveContainerType type) => ActiveContainer.Map(active => active == type);
}
