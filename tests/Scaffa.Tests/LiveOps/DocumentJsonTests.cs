using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using LiveOpsKit.Data;
using LiveOpsKit.Models;
using Pellora.LocalServices;

namespace Scaffa.Tests;

/// <summary>The game's live-ops documents are described ahead of time and read as they did by reflection.</summary>
public sealed class DocumentJsonTests
{
    // As the client reads documents, less its converters of text, which empty input never reaches. Documents are only ever read,
    // so their enumerations are written here as the services' own are, to compare the rest.
    private static readonly JsonSerializerOptions Documents = new(ServerJson.Strict)
    {
        TypeInfoResolver = Main.DocumentJson,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private static readonly JsonSerializerOptions Profile = new(ServerJson.Options) { TypeInfoResolver = Main.DocumentJson };

    [Fact]
    public void Every_kind_and_the_profile_are_described_and_keep_their_defaults()
    {
        var described = ResolverCheck.DescribedTypes(Documents);
        Assert.All(Main.DocumentKinds.Append(typeof(ZarvoPlayer)), kind => Assert.Contains(kind, described));
        Assert.Empty(ResolverCheck.DifferencesOnEmptyInput(Documents));
    }

    [Fact]
    public void A_stored_profile_document_reads_and_writes_as_before()
    {
        const string stored = """
            {"playerInfo":{"lastWalletIdUsed":"fernpay","language":"en","location":"US","withdrawnSats":120,"daysSinceFirstOpen":49,
            "region":"CA","rewardCount":3,"isVip":true,"usingProxy":false,"languageRegion":"en-US","hasPelloraApp":true,"isAnonymous":false,
            "hasQuadrelApp":false,"hasGrivaneApp":false,"canGrivane":true,"playerLevel":12},
            "gameplayInfo":{"standardRoundsPlayed":30,"duelsPlayed":4,"leagueRoundsPlayed":2}}
            """;

        var (described, reflected) = ResolverCheck.BothWays(Profile, typeof(ZarvoPlayer), stored);

        Assert.Equal(reflected, described);
        Assert.Equal(JsonNode.Parse(stored)!.ToJsonString(), described);
    }
}
