/*
 * Tests one requirement against a player's profile and the clock. Holds joins the parts with
 * "and", and a part left null is skipped, so an empty rule always holds.
 */
namespace Pellora.LocalServices.LiveOps;

/// <summary>One requirement; whichever of its parts are given must hold.</summary>
internal sealed record Rule
{
    /// <summary>A path into the player's profile, such as "playerInfo.isAnonymous".</summary>
    public string? Field { get; init; }
    public JsonNode? Is { get; init; }
    public long? AtLeast { get; init; }
    public long? Below { get; init; }
    public string? Segment { get; init; }
    public string? Experiment { get; init; }
    public string? Variant { get; init; }
    public LiveOpsDate? From { get; init; }
    public LiveOpsDate? Until { get; init; }

    /// <summary>
    /// False for a rule that has only dates, which Conditions can then check before the facts are
    /// loaded.
    /// </summary>
    public bool IsAboutPlayer => (Field ?? Segment ?? Experiment) is not null;

    public bool Holds(LiveOpsProfile profile)
    {
        var now = App.Clock.UnixMilliseconds / 1000;
        // An unknown segment counts as false, and a finished experiment never matches. From is
        // inclusive and Until exclusive; a missing date makes its comparison false, which the
        // negation turns into a pass.
        return (Field is null || Accepts(profile.Fact(Field)))
            && (Segment is null || profile.Segments.GetValueOrDefault(Segment))
            && (Experiment is null || profile.Variants.GetValueOrDefault(Experiment) is { Finished: false } test && test.Variant == Variant)
            && !(now < From?.UnixSeconds || now >= Until?.UnixSeconds);
    }

    private bool Accepts(JsonNode? fact)
    {
        // Only whole JSON numbers parse. The text "12" keeps its quotes and 1.5 its fraction, so
        // both give null, which fails AtLeast and Below.
        long? number = long.TryParse(fact?.ToJsonString(), out var parsed) ? parsed : null;
        return fact is not null
            && (Is is null || JsonNode.DeepEquals(Is, fact))
            && (AtLeast is null || number >= AtLeast)
            && (Below is null || number < Below);
    }
}
