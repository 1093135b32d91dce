/*
 * Drives one promotion row through observable values: tickets, bonus, install state and the button
 * looks derived from them. SupportedGamesService creates the row, sets its reward and later passes
 * the database root. From then on each change of the game's draw runs FollowDraw, which picks the
 * path of the player's score, and _ticketsListener copies that score into _playerTickets.
 * EnableListeners acts on the score listener and not on the one for the draw. The install state
 * changes only when RefreshState is called.
 */
namespace Zarvo.Kelvo.Promotion;

/// <summary>One row of the more-games list: a game, the player's tickets in its draw, and the way to get or open it.</summary>
public sealed class MoreGamesCellController
{
    private readonly AuthControl _authControl;
    private readonly CloudProfile _cloudProfile;
    private readonly KelvoConfig _config;
    private readonly FatalErrorController _fatalErrors;
    private readonly SupportedGameData _game;
    private readonly Variable<long> _playerTickets = new(0);
    private readonly Variable<long> _bonusTickets = new(0);
    private readonly Variable<bool> _isInstalled = new(false);
    private readonly Variable<bool> _isNewGame = new(false);
    private readonly DatabaseListener _ticketsListener;
    /// <summary>
    /// Null while no draw has been read, and when the event is not valid or the player is signed
    /// out. It is kept up to date while listening is off, so that EnableListeners can take it up
    /// later.
    /// </summary>
    private IDatabaseReference? _ticketsReference;
    private bool _listenersAllowed;

    public MoreGamesCellController(
        AuthControl authControl, CloudProfile cloudProfile, KelvoConfig config, FatalErrorController fatalErrors, SupportedGameData data)
    {
        (_authControl, _cloudProfile, _config, _fatalErrors, _game) = (authControl, cloudProfile, config, fatalErrors, data);
        // Convert.ToInt64 turns a null value into 0, so an entry without a score counts as no
        // tickets.
        _ticketsListener = new(fatalErrors, snapshot => _playerTickets.Value = Convert.ToInt64(snapshot.Value));
        Name = new Variable<string>(data.Name);
        GameIcon = new Variable<Sprite>(App.Resources.Sprite(data.IconPath));
        RefreshState();
    }

    public string GameId => _game.GameId;

    public string DeepLink => SupportedGamesService.LaunchUrl(_game.AppIdentifier);

    public IReadableData<string> Name { get; }

    public IReadableData<Sprite> GameIcon { get; }

    public IReadableData<bool> IsNewGame => _isNewGame;

    public IObservable<bool> ShowTicketsPromotion => Observable.Just(true);

    public IObservable<string> TicketsLabelText => _playerTickets.CombineLatest(_bonusTickets, _cloudProfile.PlayedGames).Map(state =>
    {
        var (tickets, bonus, playedGames) = state;
        // HasPlayed gives null for a game without a record, which counts as not played. With 0
        // tickets and a bonus of 50, an unplayed game offers the 50, while a played one shows 0.
        return playedGames.HasPlayed(GameId) == true || bonus < 1
            ? tickets.Grouped()
            : KelvoStrings.Get("cross_promotion.start_with_free_tickets", ("bonus", bonus.Grouped()));
    });

    public IObservable<ArcadeStandardButton.ButtonType> PlayButtonType =>
        _isInstalled.Map(installed =>
            installed ? ArcadeStandardButton.ButtonType.Secondary : ArcadeStandardButton.ButtonType.Primary);

    public IObservable<string> PlayButtonTitle =>
        _isInstalled.Map(installed => KelvoStrings.Get(installed ? "cross_promotion.play" : "cross_promotion.get"));

    public void RefreshState() => _isInstalled.Value = UtilityPlugin.CanOpenUrl(DeepLink);

    public void UpdateCrossPromoReward(CrossPromoTickets tickets)
    {
        _bonusTickets.Value = tickets.TicketBonus;
        _isNewGame.Value = tickets.IsNewGame;
    }

    public void SetupDatabaseReferences(IDatabaseReference root) =>
        new DatabaseListener(_fatalErrors, draw => FollowDraw(root, draw).Forget()).Follow(root.Child($"prizeDraws/{GameId}/0"));

    public void EnableListeners(bool enable)
    {
        // Repeating the current state does nothing, so the score is not followed anew.
        if (enable == _listenersAllowed)
            return;

        _listenersAllowed = enable;
        _ticketsListener.Follow(enable ? _ticketsReference : null);
    }

    public void OpenGame()
    {
        AnalyticsManager.LogTapCrossPromoLink(_config.GameId, GameId, _isInstalled.Value);
        // Goes by the last RefreshState rather than a new check, so the action matches the button
        // the player saw.
        App.OpenUrl(_isInstalled.Value ? DeepLink : _game.DownloadUrl);
    }

    private async Task FollowDraw(IDatabaseReference root, DataSnapshot draw)
    {
        // The listener's callback does not await this task, so failures have to be shown and
        // logged here.
        try
        {
            var eventId = EventIdData.FromSnapshot(draw).EventId;
            // Sign-in is tested after the await, so it holds for the moment at which the user id
            // is read below.
            var hasEntry = await TournamentData.ValidateEventId(root, eventId) && _authControl.User.IsSignedIn;
            _ticketsReference = hasEntry ? root.Child($"events/{eventId}/entries/{_authControl.User.UserId}/score") : null;
            _ticketsListener.Follow(_listenersAllowed ? _ticketsReference : null);
            // Without an entry there is no score to replace the one of the previous draw, so it is
            // cleared by hand.
            if (!hasEntry)
                _playerTickets.Value = 0;
        }
        catch (Exception exception)
        {
            _fatalErrors.ShowException(exception);
            KelvoAnalytics.LogException(exception);
        }
    }
}
