namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>What one side gets out of a duel.</summary>
public readonly record struct DuelPrize(long Bolts, long Xp)
{
    public static DuelPrize Of(DuelMatchData duel, DuelMatchData.DuelStatus outcome) => new(duel.BoltsFor(outcome), duel.XpFor(outcome));
}
