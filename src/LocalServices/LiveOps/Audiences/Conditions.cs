/*
 * Tests a player's profile against a list of rules; an empty list passes.
 */
namespace Pellora.LocalServices.LiveOps;

/// <summary>Rules that must all hold for the player.</summary>
internal class Conditions : LiveOpsDocument
{
    public IReadOnlyList<Rule> All { get; set; } = [];

    public ConditionResult Check(LiveOpsProfile profile, bool areFactsLoaded)
    {
        // Rules on dates alone can be judged without the player's facts, so they cause no delay.
        if (!areFactsLoaded && All.Any(rule => rule.IsAboutPlayer))
            return ConditionResult.Delayed;
        return All.All(rule => rule.Holds(profile)) ? ConditionResult.Pass : ConditionResult.Fail;
    }
}
