/*
 * Prepares the rows of a group's ranking and handles taps on the avatar. Rows is the entry point:
 * it reads the league's transition, the betting flag and, for final standings, the rewards once,
 * then builds one controller per member. The resulting data is a snapshot, so new scores need new
 * rows; only the avatar can change in place, through UpdateAvatar.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One member's row in the ranking of a daily group.</summary>
public sealed class LeagueLeaderboardPlayerCellController(
    ArcadeFactoryStack factoryStack,
    LeagueLeaderboardPlayerCellController.LeaderboardPlayerData playerData,
    IDailyGroupMember? member,
    bool showRankRewards)
{
    public LeaderboardPlayerData PlayerData => playerData;

    /// <summary>
    /// Without a member, score, grid and VIP flag fall back to blank, null and false, so such a row
    /// can still be shown.
    /// </summary>
    public string Score { get; } = member?.LeagueScore.Grouped() ?? "";

    public IReadOnlyList<DailyGroupAttempt.AttemptState>? PlayerLeagueGrid { get; } = member is null ? null : LeaguePlayers.GridOf(member);

    public bool IsVip { get; } = member?.IsVip ?? false;

    public bool ShowRankRewards => showRankRewards;

    /// <summary>
    /// Starts with the avatar in the data and then goes its own way: UpdateAvatar changes this
    /// controller but not PlayerData.
    /// </summary>
    public AvatarBodyRendererController AvatarBodyRendererController { get; } = new(playerData.PlayerAvatar);

    /// <summary>The avatar is still to be made.</summary>
    public bool ShowAvatarPalette => AvatarBodyRendererController.AvatarMetadata.Value is { IsValid: false };

    /// <summary>The rows of a group, best first. The final standings also carry each rank's rewards.</summary>
    public static IReadOnlyList<LeagueLeaderboardPlayerCellController> Rows(
        ArcadeFactoryStack factoryStack, LeaguesConfiguration.LeagueConfig league, IReadOnlyList<IDailyGroupMember> members, bool areFinal)
    {
        var services = factoryStack.Services;
        // Zone sizes depend on the number of members, so this uses the actual count of the list.
        var transition = league.TransitionForMemberCount(members.Count);
        var hasBetting = services.BettingService.GameHasBetting.Value;
        var rewards = areFinal
            ? services.EsportsService.ClientConfiguration.Value.LeagueRewards.RankRewardsForLeague(league.DisplayId)
            : null;
        // Positions are taken from the list order, starting at 1. Members must therefore arrive
        // sorted best first; nothing here sorts them or gives equal scores the same place.
        return [.. members.Select((member, index) => Row(member, index + 1))];

        LeagueLeaderboardPlayerCellController Row(IDailyGroupMember member, int position)
        {
            // The player's own values may be newer than the group's copy of them.
            var isPlayer = member.UserId == factoryStack.Core.AuthControl.User.UserId;
            var action = transition.ActionForPosition(position, members.Count);
            // With 20 members, Promote 5 and Relegate 4, the lines run under places 5 and 20 - 4 =
            // 16. Without the Relegate > 0 test, a league with no relegation would get a line
            // under its last row. The top league counts as won only in final standings, for a
            // place whose action is Remain.
            var data = new LeaderboardPlayerData(
                position,
                ShowDivider: position == transition.Promote || (transition.Relegate > 0 && position == members.Count - transition.Relegate),
                action,
                isPlayer ? services.CloudProfile.ZarvoId.Value ?? "" : member.ZarvoId is "" ? "-" : member.ZarvoId,
                isPlayer ? services.EsportsService.EsportsBank.Value.Level : member.Level,
                isPlayer ? services.AvatarService.CurrentAvatar.Value : member.AvatarMetadata,
                isPlayer,
                hasBetting,
                HasWonTopLeague: areFinal && action == LeagueAction.Remain && services.LeagueService.IsTopLeague(league),
                rewards?.RewardForRank(position));
            // Rewards show only for final standings with configured rewards, and only if the game
            // has betting.
            return new(factoryStack, data, member, showRankRewards: rewards is not null && hasBetting);
        }
    }

    /// <summary>
    /// Reaches the cell through its bindings, so a new avatar appears without rebuilding the row.
    /// </summary>
    public void UpdateAvatar(CombinedMetadata? avatarMetadata) => AvatarBodyRendererController.SetMetadata(avatarMetadata);

    public void AvatarTapped()
    {
        if (playerData.IsPlayer)
            factoryStack.OpenAvatarProfilePanel();
    }

    /// <param name="ShowDivider">The line of a promotion or relegation zone runs under this row.</param>
    public sealed record LeaderboardPlayerData(
        int Position,
        bool ShowDivider,
        LeagueAction LeagueAction,
        string PlayerName,
        long? PlayerLevel,
        CombinedMetadata? PlayerAvatar,
        bool IsPlayer,
        bool HasBetting,
        bool HasWonTopLeague,
        LeagueRewardsRankMetadata? RankMetadata);
}
