/*
 * Compares the JSON type descriptions prepared ahead of time with what reflection would do.
 * ResolverCheck lists the described types and runs a text through both ways, and the tests require
 * equal results for empty input, the shipped seed data and stored records. NameOf turns types into
 * the short names used in the test cases, and Reachable follows the described types to everything
 * they contain. A type without a description must fail, not fall back to reflection.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellora.LocalServices.Tests;

/// <summary>The servers' JSON is described ahead of time, and reads and writes as it did by reflection.</summary>
public sealed class ServerJsonTests
{
    [Fact]
    public void Every_described_type_reads_empty_input_as_reflection_does()
    {
        Assert.Empty(ResolverCheck.DifferencesOnEmptyInput(ServerJson.Options));
        Assert.Empty(ResolverCheck.DifferencesOnEmptyInput(ServerJson.Strict));
    }

    [Theory]
    [InlineData("KelvoConfig", "GameIdentity")]
    [InlineData("Avatar/Data/generated_data", "ShippedItems")]
    [InlineData("LocalServices/Accounts/pages", "Dictionary<String, Page>")]
    [InlineData("LocalServices/Accounts/people", "Person[]")]
    [InlineData("LocalServices/Accounts/referral_reward", "ReferralReward")]
    [InlineData("LocalServices/Ads/creatives", "AdCreative[]")]
    [InlineData("LocalServices/CashOut/installed", "List<String>")]
    [InlineData("LocalServices/CashOut/wallets", "Configuration")]
    [InlineData("LocalServices/Draw/draw", "DrawSeed")]
    [InlineData("LocalServices/Economy/client-config", "EconomyConfig")]
    [InlineData("LocalServices/Economy/opening-balance", "StoredBank")]
    [InlineData("LocalServices/Economy/xp-leaderboard", "Dictionary<String, Int64>")]
    [InlineData("LocalServices/Store/products", "List<Product>")]
    [InlineData("LocalServices/Surveys/questions", "Dictionary<String, String[]>")]
    [InlineData("LocalServices/avatars", "AvatarSeed")]
    [InlineData("LocalServices/leagues", "LeagueSeed")]
    [InlineData("LocalServices/rival_names", "Words")]
    public void The_shipped_seed_data_reads_and_writes_as_with_reflection(string resource, string typeName)
    {
        // Exactly one described type may bear the name, so a missing description or an ambiguous
        // name fails here.
        var type = Assert.Single(ResolverCheck.DescribedTypes(ServerJson.Options), type => NameOf(type) == typeName);
        foreach (var options in new[] { ServerJson.Options, ServerJson.Strict })
        {
            var (described, reflected) = ResolverCheck.BothWays(options, type, Repository.Content.Text(resource));
            Assert.Equal(reflected, described);
            // Under the strict options a file may be rejected, as long as both ways reject it
            // alike. The normal options must read every one.
            if (options == ServerJson.Options)
                Assert.DoesNotContain("fails", described);
        }
    }

    /// <summary>
    /// The second upcoming entry of DailyGroup has no attempt. It must be written back without one,
    /// not with a null or a zero.
    /// </summary>
    [Theory]
    [InlineData("LiveOpsProfile", """{"id":"p1","session":3,"documents":{"ZarvoPlayer":{"playerInfo":{"playerLevel":4}}},"segments":{"regulars":true},"variants":{"colour":{"variant":"blue","finished":false}},"adRevenue":{"interstitial":0.5,"rewarded":1.25},"purchases":{"order1":"gems"}}""")]
    [InlineData("Account", """{"userId":"u1","createdAt":1700000000000,"lastSignInAt":1700000500000,"providerIds":["google.com"]}""")]
    [InlineData("DailyGroup", """{"id":"g1","dayId":"2026-12-29","leagueIndex":2,"userId":"u1","upcoming":[{"at":5,"rivalId":"rival_ann","attempt":1,"score":300},{"at":9,"rivalId":"rival_bo","score":120}]}""")]
    [InlineData("Round", """{"id":"r1","userId":"u1","dealId":"d1","duelId":"x1","isSettled":true}""")]
    public void Stored_records_read_and_write_back_unchanged(string typeName, string stored)
    {
        var type = Assert.Single(ResolverCheck.DescribedTypes(ServerJson.Options), type => NameOf(type) == typeName);
        var (described, reflected) = ResolverCheck.BothWays(ServerJson.Options, type, stored);

        Assert.Equal(reflected, described);
        // The text must match character for character, so the order of the properties counts as
        // well as their values.
        Assert.Equal(stored, described);
    }

    [Fact]
    public void Every_enumeration_that_the_servers_handle_is_written_by_name_in_camel_case()
    {
        // Nullable enumerations are unwrapped first, since IsEnum is false for them.
        var enums = Reachable(ServerJson.Options).Select(type => Nullable.GetUnderlyingType(type) ?? type).Where(type => type.IsEnum)
            .Distinct().ToList();

        // Makes sure the search found something, as the check below would pass on an empty list.
        Assert.Contains(typeof(LiveOpsAdType), enums);
        Assert.All(enums, type =>
        {
            var first = Enum.GetValues(type).GetValue(0);
            var name = JsonNamingPolicy.CamelCase.ConvertName(first!.ToString()!);
            Assert.Equal($"\"{name}\"", JsonSerializer.Serialize(first, ServerJson.Options.GetTypeInfo(type)));
        });
        // As a dictionary key an enumeration is written by another path than as a value, so it is
        // checked separately.
        Assert.Equal("""{"rewarded":1.5}""", ServerJson.Serialize(new Dictionary<LiveOpsAdType, double> { [LiveOpsAdType.Rewarded] = 1.5 }));
    }

    [Fact]
    public void A_type_that_is_not_described_fails_at_once_rather_than_by_reflection()
    {
        // An anonymous type can have no description, so it shows whether reflection would step in.
        Assert.Throws<NotSupportedException>(() => ServerJson.Serialize(new { Undescribed = true }));
        Assert.Throws<NotSupportedException>(() => ServerJson.Parse<Uri>("\"https://example.invalid\""));
    }

    // Every type that the described types lead to, through their members, items and keys.
    private static HashSet<Type> Reachable(JsonSerializerOptions options)
    {
        var seen = new HashSet<Type>();
        var due = new Stack<Type>(ResolverCheck.DescribedTypes(options));
        while (due.TryPop(out var type))
        {
            // Skipping what was already seen ends the loop when types refer to each other. A plain
            // object is recorded but leads nowhere further.
            if (!seen.Add(type) || type == typeof(object))
                continue;
            var info = options.GetTypeInfo(type);
            // ElementType and KeyType are null for types that are not collections or dictionaries,
            // hence the check below.
            foreach (var next in info.Properties.Select(property => property.PropertyType).Append(info.ElementType).Append(info.KeyType))
            {
                if (next is not null)
                    due.Push(next);
            }
        }
        return seen;
    }

    /// <summary>
    /// Builds a readable name recursively: the runtime calls a dictionary Dictionary`2, so the name
    /// is cut at the backtick and the arguments are added, giving for example Dictionary&lt;String,
    /// String[]&gt;.
    /// </summary>
    private static string NameOf(Type type) => type switch
    {
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        { IsGenericType: true } => $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>",
        _ => type.Name,
    };
}
