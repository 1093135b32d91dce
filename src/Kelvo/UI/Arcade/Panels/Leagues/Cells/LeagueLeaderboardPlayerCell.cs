/*
 * Shows one group member as a card with an optional zone line beneath it. The constructor arranges
 * the nodes, and Setup writes the row's values, mostly once from PlayerData, while the avatar and
 * its palette follow the controller's streams. The player's own row gets brighter colours and a
 * responsive avatar button. The nested Reward and ZoneLine draw the rewards and the line that
 * marks a promotion or relegation zone.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A member of the group: place, robot, name, score and attempts, with the rank's rewards once the day is over.</summary>
public sealed class LeagueLeaderboardPlayerCell : Column, IView<LeagueLeaderboardPlayerCellController>
{
    private readonly Row _card = new(gap: 10) { MinHeight = 60, Padding = new Insets(8, 8, 14, 8), CornerRadius = 14 };
    private readonly Label _position = new() { Bold = true, Align = TextAlign.Center };
    private readonly LeaguePositionMark _mark = new(size: 16);
    private readonly Button _avatarButton = new() { Background = KelvoSwatch.Darken40, CornerRadius = 9 };
    private readonly AvatarBodyRenderer _avatar = new(size: 44);
    private readonly Icon _palette = new("palette");
    private readonly Label _name = new() { Bold = true, Fit = TextFit.Ellipsis };
    private readonly Label _level = new(TextStyle.Caption);
    private readonly Icon _vip = new("crown", size: 14);
    private readonly Label _score = new() { Bold = true };
    private readonly LeagueGrid _grid = new(slotSize: 8);
    private readonly Row _rewards = new(gap: 10);
    private readonly Reward _xp = new(IconProvider.GetIcon(IconName.IconXp), KelvoSwatch.BrandYellow);
    private readonly Reward _bolts = new(IconProvider.GetIcon(IconName.IconBolt), KelvoSwatch.BrandBlue);
    private readonly Reward _spin = new(App.Resources.Sprite("Icons/refresh"), KelvoSwatch.GreyWhite);
    private readonly ZoneLine _divider = new();

    public LeagueLeaderboardPlayerCell() : base(gap: 6)
    {
        _avatarButton.Children = [_avatar, _palette];
        _rewards.Children = [_xp, _bolts, _spin];
        _card.Children =
        [
            new Column { Width = 24, Children = [_position, _mark] },
            _avatarButton,
            new Column(gap: 1) { Flex = 1, Children = [_name, new Row(gap: 6) { _level, _vip }, _rewards] },
            _score,
            _grid,
        ];
        Children = [_card, _divider];
    }

    public void Setup(LeagueLeaderboardPlayerCellController controller)
    {
        var data = controller.PlayerData;
        Name = data.IsPlayer ? "own_row" : "";
        _card.Background = data.IsPlayer ? KelvoSwatch.IndigoDark60 : KelvoSwatch.Grey90;
        _card.Foreground = data.IsPlayer ? KelvoSwatch.GreyWhite : KelvoSwatch.Grey30;
        _position.Text = $"{data.Position}";
        _mark.Show(data.LeagueAction, data.IsPlayer);
        _avatar.Setup(controller.AvatarBodyRendererController);
        // The click is bound on all rows, but only the player's own button reacts visibly; the
        // controller ignores taps on others.
        _avatarButton.ShowsStates = data.IsPlayer;
        _avatarButton.BindClick(controller.AvatarTapped);
        // The metadata serves only as a signal: its value is dropped and ShowAvatarPalette is read
        // afresh, so the palette disappears once valid metadata is set.
        _palette.BindActive(controller.AvatarBodyRendererController.AvatarMetadata.Map(_ => controller.ShowAvatarPalette));
        _name.Text = data.PlayerName;
        // The fallback of 1 only keeps the text well formed, because the next line hides the label
        // when the level is null. It also hides it in games without betting.
        _level.Text = KelvoStrings.Get("player.level", ("level", (data.PlayerLevel ?? 1).Grouped()));
        _level.Active = data is { HasBetting: true, PlayerLevel: not null };
        _vip.Active = controller.IsVip;
        _vip.Color = data.IsPlayer ? KelvoSwatch.BrandPink : KelvoSwatch.PinkDark40;
        _score.Text = controller.Score;
        // A row without a member passes null, which the grid draws as its default marks.
        _grid.SetData(controller.PlayerLeagueGrid);
        _rewards.Active = controller.ShowRankRewards;
        // Rows without rank metadata get 0 here and for the bolts. That is normally unseen, since
        // the whole rewards row shows only with ShowRankRewards.
        _xp.Show((data.RankMetadata?.Xp ?? 0).Grouped(), data.IsPlayer);
        _bolts.Show(StringUtility.FormatNumber(data.RankMetadata?.Bolts ?? 0), data.IsPlayer);
        _spin.Show("1", data.IsPlayer);
        // The amount is a fixed 1, so this flag alone decides whether the reward appears. It still
        // sits inside the rewards row and needs that to be active as well.
        _spin.Active = data.HasWonTopLeague;
        _divider.Active = data.ShowDivider;
        // The line is filled even when inactive; its text matters only on rows that ShowDivider
        // marks.
        _divider.Show(data);
    }

    /// <summary>
    /// An icon with an amount. The accent colour given at construction is used on the player's own
    /// row only; other rows get the same muted tone for icon and text.
    /// </summary>
    private sealed class Reward : Row
    {
        private readonly Image _icon;
        private readonly Label _amount = new(TextStyle.Caption) { Bold = true };
        private readonly Color _ownColor;

        public Reward(Sprite? icon, Color ownColor) : base(gap: 2)
        {
            _ownColor = ownColor;
            _icon = new Image(icon) { Width = 14, Height = 14 };
            Children = [_icon, _amount];
        }

        public void Show(string amount, bool isPlayer)
        {
            _amount.Text = amount;
            _amount.Color = isPlayer ? KelvoSwatch.GreyWhite : KelvoSwatch.Lighten30;
            _icon.Color = isPlayer ? _ownColor : KelvoSwatch.Lighten30;
        }
    }

    /// <summary>
    /// The caption between two rules that marks the edge of a zone. It takes its wording, colour
    /// and number from the row above it.
    /// </summary>
    private sealed class ZoneLine : Row
    {
        private readonly Label _caption = new(TextStyle.Caption) { Bold = true };
        private readonly Divider _left = new() { Flex = 1 };
        private readonly Divider _right = new() { Flex = 1 };

        public ZoneLine() : base(gap: 16)
        {
            Height = 24;
            Children = [_left, _caption, _right];
        }

        public void Show(LeagueLeaderboardPlayerCellController.LeaderboardPlayerData rowAbove)
        {
            // A promotion line lies under the last promoted row, but a relegation line lies under
            // the last row before that zone. The row above it need not have the Relegate action,
            // so everything except Promote gets the relegation wording.
            var (key, color) = rowAbove.LeagueAction == LeagueAction.Promote
                ? ("league_panel.promotion_line", KelvoSwatch.BrandGreen)
                : ("league_panel.relegation_line", KelvoSwatch.PinkLight80);
            // The count is the place of the row above. Under place 5, a promotion line therefore
            // says 5.
            _caption.Text = KelvoStrings.Get(key, ("count", rowAbove.Position));
            _caption.Color = color;
            _left.Background = _right.Background = color.WithAlpha(0.6f);
        }
    }
}
