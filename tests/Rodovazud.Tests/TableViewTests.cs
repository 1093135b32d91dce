/*
 * Checks the solitaire table by what a player would see: skin assets, statistics wording, card
 * positions and the ticket picture. The tests start either a bare TestApp, for resources, clock
 * and renderer, or a GameDriver that runs the whole game with a real round and board. App members
 * are static, so the app of a test has to be made before they are read and lives until the test
 * ends. The variant test alone works on plain names and needs no app.
 */
using SkiaSharp;
using Common.Model;
using Rodovazud.Logic;
using Rodovazud.Model;
using Rodovazud.UI;

namespace Rodovazud.Tests;

public sealed class TableViewTests
{
    [Fact]
    public void Every_skin_has_every_picture_and_colour_of_the_table()
    {
        using var app = new TestApp();
        var settings = Json.Parse(App.Resources.Text("Data/Skins/SkinSettings/SkinSettings"), GameJsonTypes.Of<SkinSettings>());
        var table = Json.Parse(App.Resources.Text("Data/Skins/SkinData/skinData"), GameJsonTypes.Of<SkinElementsJsonObject>());

        // Every supported skin is held to the one shared table, so a new skin must bring the full
        // set of sprites and colours.
        Assert.All(settings.AllSupportedSkins, skin =>
        {
            // The path is joined straight onto the skin name, unlike the colours below, so each
            // path in the table must bring its own separator.
            Assert.All(table.Sprites.Values, path => Assert.NotNull(App.Resources.FindSprite($"Skins/{skin}{path}")));
            var colors = Json.Parse(App.Resources.Text($"Skins/{skin}/colors"), GameJsonTypes.Of<Dictionary<string, string>>());
            // The indexer throws on an absent id, so a missing colour fails the test just as an
            // unreadable one does.
            Assert.All(table.ColorsIds, id => Assert.True(Color.TryParseHtml(colors[id], out _)));
        });
    }

    [Fact]
    public void A_variant_takes_the_most_specific_asset_that_the_skin_has()
    {
        // The gaps in this list force the fallbacks: there is no back_league_x, no felt of any
        // kind but felt_league, and no plain felt or bar. Sprites join their suffix with an
        // underscore, colours with a hyphen.
        string[] assets = ["back", "back_duel", "back_league", "back_league_pink", "felt_league", "bar-league"];
        SkinNameVariant[] variants =
            [new StandardSkinVariant(), new DuelSkinVariant(), new LeagueSkinVariant("pink"), new LeagueSkinVariant("x")];

        // League "x" falls back to back_league, and a duel without its own felt takes felt_league.
        // The standard variant returns "felt" although the list lacks it, so the base name comes
        // back unchecked.
        Assert.Equal(
            [
                "back felt bar", "back_duel felt_league bar-league",
                "back_league_pink felt_league bar-league", "back_league felt_league bar-league",
            ],
            variants.Select(variant => string.Join(
                ' ',
                variant.GetSpriteVariantName("back", assets),
                variant.GetSpriteVariantName("felt", assets),
                variant.GetColorVariantName("bar", assets))));
    }

    [Fact]
    public void Statistics_are_worded_alike_in_every_time_zone()
    {
        using var app = new TestApp();
        // A zone twelve hours from UTC would shift the day count if local dates slipped into it.
        app.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(12), "east", "east");
        // 47 hours hold one whole day, so the row reads 1 and not 2. One win in three rounds gives
        // 33.33%, and 7505.9 seconds are 125 × 60 + 5.9, with the fraction dropped.
        var save = new GameSave(new DataObject()) { DayOfHighScore = TimeUtility.ToUnixTime(App.Clock.UtcNow.AddHours(-47)) };
        (save.OneCardStats.RoundsPlayed, save.OneCardStats.RoundsWon, save.OneCardStats.TimeInGame) = (3, 1, 7505.9f);

        var rows = new StatisticsPopupViewModel(save).MakeTraits().ToDictionary(row => row.TitleText, row => row.StatText);

        Assert.Equal(("1", "33.33%", "125m 5s"), (rows["Days since high score"], rows["Win rate"], rows["Time played"]));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, -12)]
    public void A_three_card_waste_fans_its_top_three_cards(bool isLeftHanded, float step)
    {
        using var game = GameDriver.Launch();
        var save = new GameSave(new DataObject());
        var surroundings = new RoundSurroundings(save, new PopupController(), new PositionHolder(), new Ticker(1));
        var submitter = new StandardRoundResultSubmitter("round", game.Sdk.EsportsService);
        using var round = new SolitaireStandardGameRound(
            surroundings,
            new(LocalDealer.MakeForDebug(), new NullDealerRequestDispatcher(), submitter, CardMode.ThreeCards, new("r", "d", "u")));
        var world = game.Application.Stage.Add(new WorldCanvas());
        var provider = new ViewModelProvider(SolitaireApp.Instance, game.Sdk);
        var board = world.Add(new BoardView(world, new BoardViewModel(provider, round, new LeftHandFlag(isLeftHanded))));
        // The opening deal must finish first, or the clicks below would reach a board that is not
        // yet playable.
        game.WaitUntil(() => board.IsPlayable);

        round.OnDeckClicked();
        round.OnDeckClicked();
        // Cards move over several frames, so positions are read only once the board has come to
        // rest.
        game.WaitUntil(() => board.IsAtRest);

        // Two clicks turn six cards. The lower three and the first of the top three stay at 0; the
        // last two each expect one step, not one and two steps. The left-handed row mirrors the
        // sign.
        Assert.Equal([0, 0, 0, 0, step, step], round.Game.board.waste.cards.Select(card => board.GetCardControl(card).LocalPosition.X));
    }

    // A ticket flies as one picture, its face over its border: it must look as the two drawn one over the other did.
    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(3f)]
    public void A_flying_ticket_looks_as_its_face_drawn_over_its_border(float scale)
    {
        using var app = new TestApp();
        var border = TableArt.Image("flying_ticket_border");
        // The separate border is tinted here, while the framed picture below is drawn without a
        // tint and so must already hold that colour.
        border.Color = KelvoSwatch.PurpleDark60;
        var layered = Pixels(border, TableArt.Image("flying_ticket"));

        var framed = Pixels(TableArt.Image("flying_ticket_framed"));

        // Zip stops at the shorter sequence, so without this check a difference in size could pass
        // unseen.
        Assert.Equal(layered.Length, framed.Length);
        // Bytes widen to int when subtracted, so the difference cannot wrap. One level per channel
        // is allowed for rounding in the blend.
        Assert.InRange(layered.Zip(framed).Max(channel => Math.Abs(channel.First - channel.Second)), 0, 1);

        byte[] Pixels(params Image[] layers)
        {
            // Both versions lie on the same coloured ground, so translucent edges are compared as
            // blended. Layers become children in argument order, border first and face second.
            var felt = new Node { Background = Color.FromRgb(0x1E5B3A), Children = [new Node { Anchors = Anchors.Center, Children = [.. layers] }] };
            using var bitmap = SKBitmap.Decode(App.Renderer.Capture(felt, new Vector2(40, 40), scale).EncodePng());
            return bitmap.Bytes;
        }
    }
}
