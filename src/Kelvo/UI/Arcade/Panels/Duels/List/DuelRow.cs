/*
 * Builds the fixed layout of a duel row and leaves its filling to subclasses. They call
 * BindOpponent for the left side and ShowPrize for the right, and write to Status, Details or
 * Trailing directly.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The shape of a duel in a list: the opponent at the left, the status over the prize at the right.</summary>
public abstract class DuelRow : HubCard
{
    private readonly AvatarPortrait _portrait = new(48);
    private readonly Label _name = new() { Bold = true, Fit = TextFit.Shrink };
    private readonly LevelTag _level = new() { Height = 20 };
    private readonly Amount _bolts = Amount.Bolts(TextStyle.Caption);
    private readonly Amount _xp = Amount.Xp(TextStyle.Caption);
    private readonly Row _prize;

    /// <summary>
    /// Content comes last because it takes Details and Trailing as children, and Trailing in turn
    /// takes _prize, so each must exist first.
    /// </summary>
    protected DuelRow()
    {
        Padding = 12;
        _prize = new Row(gap: 8) { _bolts, _xp };
        Details = new Row(gap: 8) { _level };
        Trailing = new Column(gap: 4) { ContentHAlign = HAlign.Right, Children = [Status, _prize] };
        Content = new Row(gap: 12) { _portrait, new Column(gap: 4) { Flex = 1, Children = [_name, Details] }, Trailing };
    }

    protected Label Status { get; } = new() { Bold = true };

    /// <summary>The line under the opponent's name.</summary>
    protected Row Details { get; }

    protected Column Trailing { get; }

    protected void BindOpponent(DuelistController opponent)
    {
        _portrait.Setup(opponent.AvatarRendererController);
        _level.Bind(opponent.XpLevel.Map(level => level?.Grouped()));
        // A null level hides the tag altogether, since the binding above then has no text to give
        // it.
        _level.Bind(opponent.XpLevel, level => _level.Visible = level.HasValue);
        _name.Bind(opponent.Name);
    }

    protected void ShowPrize(DuelPrize prize)
    {
        // A default prize hides the whole row, while otherwise each amount is handled by itself.
        _prize.Visible = prize != default;
        _bolts.ShowIfAny(prize.Bolts);
        _xp.ShowIfAny(prize.Xp);
    }
}
