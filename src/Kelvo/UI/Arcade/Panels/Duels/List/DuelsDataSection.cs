/*
 * Shows the player's avatar and rank, then either the onboarding rules or the active and past
 * duels. The constructor builds all of the sections up front, and Setup binds them to the
 * controller's streams. From then on Arrange alone decides which sections are visible, driven by
 * whether there are active duels and whether there is history.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The player, then either how duels work or the lists of their own.</summary>
public sealed class DuelsDataSection : Column, IView<DuelsDataSectionController>
{
    private readonly XpProgressBar _xpRing = new(124);
    private readonly Duelist _player;
    private readonly Button _editAvatar;
    private readonly Label _rank = new() { Name = "rank", Muted = true, Align = TextAlign.Center };
    private readonly TitledCard _onboarding = new("duel_panel.how_it_works");
    private readonly EmptyState _noActiveDuels = new("duel_panel.no_active_duels");
    private readonly Column _activeDuels = new(gap: 8) { Name = "active_duels" };
    private readonly Column _archivedDuels = new(gap: 8) { Name = "duel_history" };
    private readonly Column _active;
    private readonly Column _history;

    public DuelsDataSection() : base(gap: 12)
    {
        _player = new Duelist("player", _xpRing, size: 124) { _rank };
        _editAvatar = new Button { Name = "edit_avatar", HAlign = HAlign.Center, Children = [_player] };
        _active = new Column(gap: 8) { new SectionHeading("duel_panel.active_duels"), _noActiveDuels, _activeDuels };
        _history = new Column(gap: 8) { new SectionHeading("duel_panel.history"), _archivedDuels };
        Children = [_editAvatar, _onboarding, _active, _history];
    }

    /// <summary>
    /// Call this once per instance: the show-more button and the rule cells are appended to columns
    /// that already exist, so another call would add them again.
    /// </summary>
    public void Setup(DuelsDataSectionController controller)
    {
        _player.Setup(controller.Player);
        _xpRing.Setup(controller.PlayerXpProgressBarController);
        _editAvatar.BindClick(controller.EditAvatar);
        _rank.Bind(controller.PlayerLeaderboardRank);
        // The rank text starts out empty, so the label stays inactive until a rank is known.
        _rank.BindActive(controller.PlayerLeaderboardRank.Map(rank => rank != ""));
        _activeDuels.BindCells(controller.ActiveDuels, () => new DuelMatchCell());
        _archivedDuels.BindCells(controller.ArchivedDuels, () => new DuelMatchCell());
        _history.Add(new ShowMoreButton(controller.CanShowMore, controller.ShowMoreHistory));
        // Either flag changing runs Arrange again with the latest value of both.
        this.Bind(controller.HasActiveDuelMatches.CombineLatest(controller.HasDuelsHistory), has => Arrange(has.Item1, has.Item2));

        foreach (var (index, rule) in controller.OnboardingInstructions.Index())
        {
            _onboarding.Add(new NumberedRuleCell(index + 1, rule));
            // The index counts from 0, so the two currency bullets land after the rule numbered 2
            // and before rule 3.
            if (index == 1)
                _onboarding.Add(new Column(gap: 4) { Bullet("bolt", "duel_panel.bullet_bolts"), Bullet("xp", "duel_panel.bullet_xp") });
        }
    }

    private static Row Bullet(string currency, string key) => new(gap: 8)
    {
        Margin = new Insets(Left: 24),
        Children = [new Image("Images/Currency/" + currency, size: 20), new TranslatedLabel(key) { Flex = 1 }],
    };

    /// <summary>
    /// With no active duels but some history, the rules are hidden, the active heading stands over
    /// its empty state, and the history follows. With neither, only the player and the rules
    /// remain.
    /// </summary>
    private void Arrange(bool hasActiveDuels, bool hasHistory)
    {
        _onboarding.Visible = !hasActiveDuels && !hasHistory;
        _active.Visible = hasActiveDuels || hasHistory;
        _activeDuels.Visible = hasActiveDuels;
        _noActiveDuels.Visible = !hasActiveDuels;
        _history.Visible = hasHistory;
    }
}
