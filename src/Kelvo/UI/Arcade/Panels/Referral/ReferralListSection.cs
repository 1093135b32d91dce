namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>A card of the referral panel with a title and numbered lines.</summary>
public abstract class ReferralListSection(string titleKey) : TitledCard(titleKey)
{
    protected void Show(IObservable<IReadOnlyList<string>> lines) =>
        Add(new Column(gap: 12)).BindCells(
            lines.Map(list => list.Index()), () => new NumberedRuleCell(), (cell, line) => cell.Setup(line.Index + 1, line.Item));
}
