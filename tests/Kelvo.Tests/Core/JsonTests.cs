/*
 * Compares the serializer behind Json.Options, which works from described types, with plain
 * reflection. ResolverCheck runs the same type and text through both and returns the two outcomes
 * for comparison, using shipped content and stored records as samples. The remaining tests fix how
 * untyped values are read and that an undescribed type is an error.
 */
using System.Text.Json;
using Pellora.Testing;
using Zarvo.Kelvo.Avatar;
using Zarvo.Kelvo.Core;
using Zarvo.Kelvo.Storage;
using Zarvo.Kelvo.Vetto;
using Zarvo.Kelvo.UI;

namespace Zarvo.Kelvo.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Every_described_type_keeps_its_defaults_when_keys_are_missing() =>
        Assert.Empty(ResolverCheck.DifferencesOnEmptyInput(Json.Options));

    /// <summary>
    /// Content of a new type needs a row here to be compared.
    /// </summary>
    [Theory]
    [InlineData("KelvoConfig", typeof(KelvoConfig))]
    [InlineData("Data/links", typeof(MakerLinks))]
    [InlineData("Avatar/Data/generated_data", typeof(GeneratedInventoryMetadata))]
    [InlineData("Avatar/Data/robot_collection", typeof(AvatarCollectionData))]
    [InlineData("Data/Bursts/Centrepiece", typeof(ParticlePositions))]
    [InlineData("Data/Bursts/Tickets", typeof(ParticlePositions))]
    public void The_shipped_content_reads_and_writes_as_it_did_by_reflection(string resource, Type type)
    {
        using var app = new TestApp();
        var (described, reflected) = ResolverCheck.BothWays(Json.Options, type, Repository.Content.Text(resource));
        Assert.Equal(reflected, described);
        // Two equal failures would satisfy the comparison above, so a failure has to be ruled out
        // separately.
        Assert.DoesNotContain("fails", described);
    }

    /// <summary>
    /// The dates differ on purpose: whole seconds, seven decimals, and an offset in place of Z. The
    /// body of the second record is JSON inside a string, so its quotes must survive the escaping.
    /// </summary>
    [Theory]
    [InlineData(typeof(StorageCache), """
        { "version": 1, "cachedData": { "top": { "md5Hash": "x1", "updatedTime": "2026-12-28T10:00:00Z",
          "lastAccessedTime": "2026-12-28T10:00:00.1234567Z", "savedTime": "2026-12-28T10:00:00+01:00" } } }
        """)]
    [InlineData(typeof(VettoUnsentFinish), """{ "userId": "u1", "taskId": "t1", "body": "{\"status\":\"completed\"}" }""")]
    public void Stored_records_read_and_write_as_they_did_by_reflection(Type type, string json)
    {
        var (described, reflected) = ResolverCheck.BothWays(Json.Options, type, json);
        Assert.Equal(reflected, described);
        Assert.DoesNotContain("fails", described);
    }

    [Fact]
    public void Untyped_values_read_as_plain_values_and_write_back_unchanged()
    {
        // The last number is beyond 2^53 in size, so reading it as a double would change its final
        // digit.
        const string text = """{"a":[1,2.5,"x",true,null,{"b":{}}],"c":-9007199254740993}""";
        var values = Json.Parse<Dictionary<string, object>>(text);

        // Whole numbers become long and 2.5 becomes double, with no JsonElement left inside. The
        // types matter, as an int 1 would not equal 1L here.
        List<object?> expected = [1L, 2.5, "x", true, null, new Dictionary<string, object?> { ["b"] = new Dictionary<string, object?>() }];
        Assert.Equal(expected, values["a"]);
        Assert.Equal(-9007199254740993L, values["c"]);
        Assert.Equal(text, Json.Serialize(values));
    }

    [Fact]
    public void A_type_that_nothing_describes_fails_rather_than_falling_back_to_reflection() =>
        Assert.Throws<NotSupportedException>(() => Json.Serialize(new Undescribed(1)));

    /// <summary>
    /// Must stay undescribed, or the test above loses its subject.
    /// </summary>
    private sealed record Undescribed(int Value);
}
