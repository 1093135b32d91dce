/*
 * Reads and writes the shipped AdsConfig through ScaffaJsonTypes and through reflection, expecting
 * equal results; the search for "fails" stops two identical failures from passing.
 */
using Scaffa.Ads;

namespace Scaffa.Tests;

public sealed class AdsConfigJsonTests
{
    [Fact]
    public void The_shipped_settings_read_and_write_as_with_reflection_and_empty_input_too()
    {
        var (described, reflected) = ResolverCheck.BothWays(ScaffaJsonTypes.Default.Options, typeof(AdsConfig), Repository.Content.Text("AdsConfig"));
        Assert.Equal(reflected, described);
        Assert.DoesNotContain("fails", described);
        Assert.Empty(ResolverCheck.DifferencesOnEmptyInput(ScaffaJsonTypes.Default.Options));
    }
}
