/*
 * Compares the JSON type descriptions made ahead of time with reflection, on empty input and on
 * shipped skin files, so that a difference between the two shows up here.
 */
using System.Text.Json.Serialization;
using Common.Model;
using Rodovazud.Model;
using Rodovazud.UI;

namespace Rodovazud.Tests;

public sealed class GameJsonTests
{
    [Fact]
    public void Every_type_described_ahead_of_time_reads_empty_input_as_reflection_does() =>
        Assert.Empty(new JsonSerializerContext[] { GameJsonTypes.Default, SavedRoundJsonTypes.Default, TestCaseJsonTypes.Default }
            .SelectMany(types => ResolverCheck.DifferencesOnEmptyInput(types.Options)));

    [Theory]
    [InlineData("Data/Skins/SkinSettings/SkinSettings", typeof(SkinSettings))]
    [InlineData("Data/Skins/SkinData/skinData", typeof(SkinElementsJsonObject))]
    [InlineData("Skins/sunset/colors", typeof(Dictionary<string, string>))]
    public void The_shipped_skin_files_read_and_write_as_with_reflection(string resource, Type type)
    {
        var (described, reflected) = ResolverCheck.BothWays(GameJsonTypes.Default.Options, type, Repository.Content.Text(resource));
        Assert.Equal(reflected, described);
        // Equality alone would pass if both ways failed alike, so a reported failure is ruled out
        // separately.
        Assert.DoesNotContain("fails", described);
    }
}
