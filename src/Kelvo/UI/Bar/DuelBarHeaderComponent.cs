/*
 * Lays out the player on the left, the opponent on the right and the countdown with its info
 * button between them. Setup binds both avatars, both levels and the time to the controller, and
 * passes taps on the info button back to it.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>The two duellists on either side of the time left.</summary>
public sealed class DuelBarHeaderComponent : Row, IView<DuelBarHeaderComponentController>
{
    private readonly Pill _playerLevel = LevelPill();
    private readonly Pill _opponentLevel = LevelPill();
    private readonly AvatarPortrait _player = new(size: 40);
    private readonly AvatarPortrait _opponent = new(size: 40);
    private readonly Label _timeRemaining = new(TextStyle.Figure) { Name = "duel_countdown" };
    private readonly IconButton _info = new("info") { Name = "duel_info" };

    public DuelBarHeaderComponent() : base(gap: 6)
    {
        Padding = Insets.Symmetric(horizontal: 12);
        // The outer rows have equal flex, which keeps the countdown in the middle whatever the
        // width of the levels. The right row lists its level before its portrait, so both
        // portraits sit at the outer ends.
        Children =
        [
            new Row(gap: 6) { Flex = 1, Children = [_player, _playerLevel] },
            new Row { Padding = new Insets(Left: 12), Children = [_timeRemaining, _info] },
            new Row(gap: 6) { Flex = 1, ContentHAlign = HAlign.Right, Children = [_opponentLevel, _opponent] },
        ];
    }

    public void Setup(DuelBarHeaderComponentController controller)
    {
        _player.Setup(controller.PlayerAvatarRendererController);
        _opponent.Setup(controller.OpponentAvatarRendererController);
        _playerLevel.Label.Bind(controller.PlayerXpLevel);
        _opponentLevel.Label.Bind(controller.OpponentXpLevel);
        // Without an opponent the controller still sends a level of 1, so the pill has to be
        // hidden.
        _opponentLevel.BindActive(controller.HasOpponent);
        _timeRemaining.Bind(controller.TimeRemaining);
        _info.Clicked += controller.InfoButtonTapped;
    }

    private static Pill LevelPill() => new(picture: "Images/Currency/xp");
}
