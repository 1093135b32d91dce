/*
 * Runs single rounds without the full game, covering saving, continuing, timing, submitting and
 * the files left on disk. The test class is itself the rounds' dealer and result submitter, so it
 * can hold back card faces and record what was submitted. Rounds made within a test share one set
 * of surroundings, so statistics and the win streak carry over between them. A round has to pass
 * through Dealt, or through Continue for a saved one, before cards are played. Time moves only
 * through Update and Tick.
 */
using Common.Model;
using Rodovazud.Logic;
using Rodovazud.Model;
using static Rodovazud.Model.SolitaireGameStateSaveHandler;

namespace Rodovazud.Tests;

public sealed class RoundTests : IDisposable, IRoundResultSubmitter, ISolitaireDealer
{
    /// <summary>
    /// Its dealer address is also the one handed to LoadExistingRoundState, which returns a saved
    /// round only when the two match.
    /// </summary>
    private static readonly RoundService.StartRoundResponse Reply = new("round", "deal", "https://dealer.example");

    private readonly TestApp _app = new();
    private readonly RoundSurroundings _table =
        new(new GameSave(new DataObject()), new PopupController(), new PositionHolder(), new Ticker(1));
    private readonly List<List<string>> _submitted = [];
    private readonly List<float> _submittedTimes = [];
    /// <summary>
    /// Awaited before any faces are given. It is complete by default, and a test swaps in an
    /// unfinished task to hold the dealer back.
    /// </summary>
    private Task _dealerAnswers = Task.CompletedTask;

    private StatsSave Stats => _table.GameSave.OneCardStats;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_win_stays_saved_until_it_is_submitted_and_then_counts_once()
    {
        var round = Dealt(Standard());
        var wins = 0;
        _table.PopupController.WinPopupTrigger.Subscribe(_ => wins++);
        // Time before the first card does not count, nor do the 9 seconds after the win, so the
        // winning time below is 7.
        round.Update(5);
        for (var move = 0; move < 27; move++)
            PlayACard(round);
        round.Update(7);
        round.OnCardPlaced();
        round.Update(9);
        Assert.True(round.GameInputLocker.IsInputLocked);
        // The round must survive on disk until it is submitted, so that quitting during the finish
        // does not lose the win.
        Assert.NotNull(LoadExistingRoundState(Reply.DealerUrl));

        round.Game.AutoFinish();
        round.OnAutoFinishCompleted();
        Assert.Equal("", ReadGameStateFromJson());

        round.OnEndingAnimationCompleted();
        // Submitting again must do nothing, which the single submission and the single counted win
        // confirm.
        round.SubmitSideEffectsIfNeeded();
        // The 52 commands are the 27 played here and the 25 that the auto finish adds.
        Assert.Equal((1, 52), (wins, Assert.Single(_submitted).Count));
        Assert.Equal((1, 1, 1), (Stats.RoundsPlayed, Stats.RoundsWon, Stats.WinsWithoutUndo));
        Assert.Equal((7f, 364), (Stats.ShortestTimeToWin, Stats.TotalCollectedTickets));
    }

    [Fact]
    public void Only_a_round_that_was_played_breaks_the_streak_and_a_submitted_one_saves_no_more()
    {
        _table.GameSave.CurrentWinStreak = 3;
        // No card was played in this round, so neither the streak nor the number of rounds may
        // change.
        Dealt(Standard()).SubmitSideEffectsIfNeeded();
        Assert.Equal((3, 0), (_table.GameSave.CurrentWinStreak, Stats.RoundsPlayed));

        var round = Dealt(Standard());
        PlayACard(round);
        round.SubmitSideEffectsIfNeeded();
        // A click after the submission must not write the round back to disk, or it would be
        // offered again.
        round.OnDeckClicked();

        Assert.Equal((0, 20), (_table.GameSave.CurrentWinStreak, Stats.BestScore));
        Assert.Null(LoadExistingRoundState(Reply.DealerUrl));
    }

    [Theory]
    [InlineData(3, GameState.InProgress)]
    [InlineData(27, GameState.AutoFinish)]
    public void A_continued_round_stays_saved_and_locked_until_the_replay_ends(int moves, GameState expected)
    {
        var first = Dealt(Standard());
        for (var move = 0; move < moves; move++)
            PlayACard(first);
        var saved = ReadGameStateFromJson();
        var slowDealer = new TaskCompletionSource();
        // Holding back the faces keeps the replay unfinished while the deck is clicked. It must be
        // set before Continue asks for them.
        _dealerAnswers = slowDealer.Task;

        var round = Standard();
        var replay = round.Continue(LoadExistingRoundState(Reply.DealerUrl)?.CommandList ?? [], 0, round.OnDealingAnimationFinished);
        // If this click got through, a draw would mix with the replayed moves and the saved
        // commands would no longer match.
        round.OnDeckClicked();
        Assert.True(round.GameInputLocker.IsInputLocked);
        slowDealer.SetResult();
        _app.Await(replay);

        // The count stays at 1 because a continued round is not a new one.
        Assert.Equal((expected, first.Game.points, 1), (round.State.Value, round.Game.points, Stats.RoundsPlayed));
        Assert.Equal(saved, ReadGameStateFromJson());
    }

    [Fact]
    public void A_continued_round_goes_on_timing_from_its_last_move_or_from_the_quit()
    {
        var first = Dealt(Standard());
        PlayACard(first);
        first.Update(40);
        PlayACard(first);
        first.Update(2);
        // The file gets its time when a move is saved, so the 2 seconds since the last move are
        // not in it yet.
        Assert.Equal(40, LoadExistingRoundState(Reply.DealerUrl)?.Time);

        // Quitting saves the round once more, now with 40 + 2 seconds.
        _app.Application.Quit();
        first.Dispose();
        var saved = LoadExistingRoundState(Reply.DealerUrl);
        Assert.Equal(42, saved?.Time);

        var round = Standard();
        _app.Await(round.Continue(saved?.CommandList ?? [], saved?.Time ?? 0, round.OnDealingAnimationFinished));
        round.Update(3);
        round.SubmitSideEffectsIfNeeded();
        // The 42 saved seconds and the 3 after continuing are submitted and counted once, as 45.
        Assert.Equal((45f, 45f), (Assert.Single(_submittedTimes), Stats.TotalTime));
    }

    [Fact]
    public void Points_show_when_the_card_lands_and_tickets_as_each_arrives()
    {
        var round = Dealt(Standard());
        var (score, tickets) = (-1, -1);
        round.DisplayScore.Subscribe(value => score = value);
        round.DisplayTickets.Subscribe(value => tickets = value);

        var card = PlayACard(round);
        // Another card's landing must not show the points that belong to this one.
        round.PointsController.OnCardPlaceAnimationEnded(card + 1, default);
        Assert.Equal(0, score);

        round.PointsController.OnCardPlaceAnimationEnded(card, default);
        round.TicketsController.OnCardPlaceAnimationEnded(card, default);
        // The landing shows the 20 points at once, but the ticket waits for its own animation.
        Assert.Equal((20, 0), (score, tickets));

        round.TicketsController.OnTicketAnimationEnded();
        Assert.Equal(1, tickets);
    }

    [Fact]
    public void A_duel_is_offered_again_until_its_deadline_and_is_then_stopped_once()
    {
        // With 5999 ms to go, the duel is still offered after 4 seconds. After 5 seconds 999 ms
        // remain, and it is already stopped and no longer offered.
        var reply = new RoundService.StartDuelRoundResponse("round", "deal", Reply.DealerUrl, "duel", App.Clock.UnixMilliseconds + 5999);
        var stops = 0;
        _table.PopupController.ForceStopDuelAttemptPopupTrigger.Subscribe(_ => stops++);
        PlayACard(Dealt(new SolitaireDuelGameRound(_table, new(this, new NullDealerRequestDispatcher(), this, CardMode.OneCard, reply))));

        Tick(4);
        Assert.Equal((0, "duel"), (stops, (LoadExistingRoundState(Reply.DealerUrl) as DuelRoundState)?.DuelId));
        Tick(1);
        Assert.Equal((1, null), (stops, LoadExistingRoundState(Reply.DealerUrl)));
        Tick(1);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_league_attempt_is_saved_with_its_dates_in_utc()
    {
        var end = App.Clock.UtcNow.AddHours(1);
        var attempt =
            new LeagueAttemptActions.AttemptAvailableData("blue", 2, "attempt2", LeagueTime.Period.First, [default], end, end, "day");
        new SolitaireLeagueGameStateSaveHandler(Reply, new(attempt)).UpdateRoundState(["drawdeck"], 0);

        // The test clock starts at 10:00 UTC on 2030-03-14, so an hour later is written as 11:00
        // with a Z.
        Assert.Contains("\"LeagueEndDate\":\"2030-03-14T11:00:00Z\"", ReadGameStateFromJson());
        Assert.Equivalent(attempt, (LoadExistingRoundState(Reply.DealerUrl) as LeagueRoundState)?.LeagueData.Data);
        // One hour brings the clock exactly to the league's end, at which point the saved attempt
        // is no longer offered.
        Tick(3600);
        Assert.Null(LoadExistingRoundState(Reply.DealerUrl));
    }

    [Fact]
    public void Saved_rounds_and_kept_results_read_and_write_as_players_have_them_on_disk()
    {
        // Each is one line on disk; the breaks here are only for reading.
        var leagueText = """
            {"leagueData":{"Data":{"LeagueDisplayId":"blue","AttemptNumber":2,"AttemptId":"attempt2","CurrentPeriod":2,"PlayerGrid":[3,0],
            "CurrentRoundEndDate":"2030-03-14T11:00:00Z","LeagueEndDate":"2030-03-14T11:00:00Z","CurrentDay":"day"}},
            "type":2,"roundId":"round","dealId":"deal","dealerURL":"https://dealer.example","commandList":["drawdeck","move C1 F1"]}
            """.ReplaceLineEndings("");
        // The deadline lies a few days after the test clock's start, so the duel still loads.
        // Unlike the league text, this one has a time, because a time of zero is left out of the
        // file.
        var duelText = """
            {"duelId":"duel","attemptDeadline":1900000000000,"type":3,"roundId":"round","dealId":"deal",
            "dealerURL":"https://dealer.example","commandList":["undo"],"time":125.5}
            """.ReplaceLineEndings("");
        const string standard = """{"type":1,"roundId":"old","dealId":"deal","dealerURL":"https://dealer.example","commandList":["undo"]}""";

        WriteGameStateToJson(leagueText);
        var attempt = Assert.IsType<LeagueRoundState>(LoadExistingRoundState(Reply.DealerUrl));
        // Loading and saving must give back the same text, so a renamed, reordered or added member
        // fails here.
        new SolitaireLeagueGameStateSaveHandler(Reply, attempt.LeagueData).UpdateRoundState(attempt.CommandList, attempt.Time);
        Assert.Equal(leagueText, ReadGameStateFromJson());

        WriteGameStateToJson(duelText);
        var round = Assert.IsType<DuelRoundState>(LoadExistingRoundState(Reply.DealerUrl));
        new SolitaireDuelGameStateSaveHandler(new("round", "deal", Reply.DealerUrl, round.DuelId, round.AttemptDeadline)).UpdateRoundState(round.CommandList, round.Time);
        Assert.Equal(duelText, ReadGameStateFromJson());

        var kept = $"[{standard},{duelText},{leagueText}]";
        File.WriteAllText(SavePath + UnconfirmedResults.FileName, kept);
        // The new result is confirmed at once and must leave nothing behind, while the three older
        // entries are written back unchanged.
        _app.Await(UnconfirmedResults.Send(new StandardRoundState { RoundId = "new", DealId = "d", DealerUrl = Reply.DealerUrl }, () => Task.CompletedTask));
        Assert.Equal(kept, File.ReadAllText(SavePath + UnconfirmedResults.FileName));
    }

    /// <summary>
    /// Three cases are not damage: an empty array, an empty command list and type 4. They load as
    /// no round, and the file stays where it is. The dealer must match as a whole, so another
    /// scheme, a longer host name or an added port is rejected. One bad command condemns the list,
    /// even after a good one.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("null", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandLi""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":[]}""", false)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":null}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"nowhere","commandList":["undo"]}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"http://dealer.example","commandList":["undo"]}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example.net/","commandList":["undo"]}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example:8443","commandList":["undo"]}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["undo","frobnicate"]}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["move C1"]}""", true)]
    [InlineData("""{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["move C1 Q9"]}""", true)]
    [InlineData("""{"type":2,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["undo"]}""", true)]
    [InlineData("""
        {"type":2,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":[],
         "leagueData":{"Data":{"LeagueEndDate":"2099-01-01T00:00:00Z"}}}
        """, true)]
    [InlineData("""{"type":4,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["undo"]}""", false)]
    public void A_damaged_or_empty_file_is_no_saved_round_and_a_damaged_one_is_kept_aside(string json, bool isDamaged)
    {
        _app.Allow("set aside");
        WriteGameStateToJson(json);
        var told = new List<string>();

        Assert.Null(LoadExistingRoundState(Reply.DealerUrl, told.Add));

        // The name carries the test clock's time, 10:00:00 on 2030-03-14.
        var aside = SavePath + FileName + ".corrupt-2030-03-14-100000";
        Assert.Equal(isDamaged ? [aside] : [], told);
        // The text is kept as it was, whether the file was moved aside or left in place.
        Assert.Equal(json, File.ReadAllText(isDamaged ? aside : SavePath + FileName));
    }

    /// <summary>
    /// A text that breaks off yields nothing, although its first entry is complete. In an array
    /// that parses, an entry of an unknown type is skipped and the valid one is kept.
    /// </summary>
    [Theory]
    [InlineData("""[{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["undo"]},{"type":1,"road""", 0)]
    [InlineData("""[{"type":1,"roundId":"r","dealId":"d","dealerURL":"https://dealer.example","commandList":["undo"]},{"type":9}]""", 1)]
    [InlineData("""{"type":1}""", 0)]
    public void A_damaged_file_of_kept_results_is_set_aside_and_what_can_be_read_is_kept(string json, int readable)
    {
        _app.Allow("set aside", "Json");
        Directory.CreateDirectory(SavePath);
        File.WriteAllText(SavePath + UnconfirmedResults.FileName, json);
        var told = new List<string>();

        Assert.Equal(readable, UnconfirmedResults.Load(told.Add).Count);

        var aside = SavePath + UnconfirmedResults.FileName + ".corrupt-2030-03-14-100000";
        Assert.Equal([aside], told);
        Assert.Equal(json, File.ReadAllText(aside));
        // The second load reads what the first left behind, so the readable entry must have been
        // written back and not only returned.
        Assert.Equal(readable, UnconfirmedResults.Load().Count);
    }

    [Fact]
    public void A_saved_round_is_continued_only_with_the_dealer_of_the_boot_up_record()
    {
        var round = Dealt(Standard());
        PlayACard(round);

        // Letter case and a trailing slash make no difference to the comparison.
        Assert.NotNull(LoadExistingRoundState("HTTPS://Dealer.Example/"));
        Assert.Null(LoadExistingRoundState("https://other.example"));
    }

    [Fact]
    public void A_move_goes_through_although_it_cannot_be_saved()
    {
        // With a file in the folder's place, the round cannot be written to disk.
        File.WriteAllText(_app.DataFolder.Combine("GameState"), "a file where the folder belongs");
        var round = Dealt(Standard());

        PlayACard(round);

        Assert.Equal(20, round.Game.points);
        Assert.Contains(_app.Logs, entry => entry.Message.Contains("Could not save the round"));
    }

    [Fact]
    public void An_exported_round_replays_to_its_own_score()
    {
        var game = GameBuilder.NewGame(LocalDealer.MakeForDebug(), CardMode.OneCard);
        game.NewDeal();
        for (var move = 0; move < 6; move++)
            game.AutoMove(LowestTop(game));

        // Reads the exported text through the same type description that the game uses, then
        // replays it with nothing else from the played game.
        var (input, output) = Json.Parse(DebugController.MakeTestCaseString(game), TestCaseJsonTypes.Default.TestCase);

        Assert.Equal(6, input.moves.Count);
        Assert.True(output.score > 0 && output.tickets > 0, $"{output.score} points, {output.tickets} tickets");
        Assert.Equal(new SimulationResult(SimulationStatus.Success, output.score, output.tickets, null), GameSimulator.Simulate(input));
    }

    /// <summary>
    /// Stores the command list as text at the moment of submission, so later moves cannot change
    /// what was recorded.
    /// </summary>
    Task IRoundResultSubmitter.SubmitResult(IGame game, float time)
    {
        _submitted.Add(game.SerializeCommandList());
        _submittedTimes.Add(time);
        return Task.CompletedTask;
    }

    async Task<List<string>> ISolitaireDealer.DiscloseCards(List<int> indexes, string gameHash)
    {
        await _dealerAnswers;
        // A new debug dealer deals the same cards, so first and continued rounds see the same
        // faces without sharing a dealer.
        return await LocalDealer.MakeForDebug().DiscloseCards(indexes, gameHash);
    }

    private static SolitaireGameRound Dealt(SolitaireGameRound round)
    {
        round.Game.NewDeal();
        round.OnDealingAnimationFinished();
        return round;
    }

    /// <summary>
    /// Returns the index of the played card, since the landing animations are reported by index.
    /// </summary>
    private static int PlayACard(SolitaireGameRound round)
    {
        var card = LowestTop(round.Game);
        round.Game.AutoMove(card);
        return card.index;
    }

    /// <summary>
    /// Picks the open card of lowest rank, the leftmost on a tie. In the debug deal this keeps each
    /// played card ready for a foundation. Empty tableaus are left out because they have no last
    /// card.
    /// </summary>
    private static Card LowestTop(Game game)
    {
        var card = game.board.tableaus.Where(pile => pile.cards.Count > 0).Select(pile => pile.cards[^1])
            .MinBy(top => top.cardID?.cardValue);
        Assert.NotNull(card);
        return card;
    }

    private SolitaireStandardGameRound Standard() =>
        new(_table, new(this, new NullDealerRequestDispatcher(), this, CardMode.OneCard, Reply));

    private void Tick(int seconds)
    {
        // The clock moves first, because the ticker is handed the new time and the checks it
        // triggers may read the clock as well.
        _app.Time.Now += TimeSpan.FromSeconds(seconds);
        _table.OneSecondTicker.Update(seconds, App.Clock.UtcNow);
    }
}
