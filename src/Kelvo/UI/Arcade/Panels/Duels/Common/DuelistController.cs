namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One side of a duel: avatar, name and level.</summary>
public sealed class DuelistController : ControllerBase
{
    private readonly Variable<string> _name = new("");
    private readonly Variable<long?> _level = new(null);

    public AvatarBodyRendererController AvatarRendererController { get; } = new();

    public IReadableData<string> Name => _name;

    /// <summary>Null while nobody is on this side.</summary>
    public IObservable<long?> XpLevel => _level;

    /// <param name="level">The level to show in place of the bank's, which runs ahead of a claim's animation.</param>
    public static DuelistController ForPlayer(KelvoServices services, IObservable<long>? level = null) => ForPlayer(
        services.AvatarService, level ?? services.EsportsService.EsportsBank.Map(bank => bank.Level), services.CloudProfile.ZarvoId);

    public static DuelistController ForPlayer(AvatarService avatarService, IObservable<long> level, IObservable<string> name)
    {
        var player = new DuelistController();
        player.Observe(avatarService.CurrentMetadata, avatar => player.AvatarRendererController.SetMetadata(avatar));
        player.Observe(level, value => player._level.Value = value);
        player.Observe(name, player.SetName);
        return player;
    }

    public void SetName(string name) => _name.Value = name;

    public void ShowOpponent(DuelMatchData.DuelMatchOpponent? opponent, string nameWithoutOne)
    {
        _name.Value = opponent?.ZarvoId ?? nameWithoutOne;
        _level.Value = opponent?.Level;

        // Lists call this every second, and a robot is costly to put together.
        if (AvatarRendererController.AvatarMetadata.Value != opponent?.AvatarMetadata)
            AvatarRendererController.SetMetadata(opponent?.AvatarMetadata);
    }
}
