using Pellora.LocalServices.Avatars;

namespace Pellora.Testing;

public sealed partial class GameDriver
{
    /// <summary>Starts the game of a signed-in player who has a robot.</summary>
    public static GameDriver LaunchWithRobot()
    {
        var game = LaunchSignedIn();
        game.GiveAvatar();
        return game;
    }

    /// <summary>Gives the player a robot without a visit to the slot machine: the first body, screen and theme, owned and worn.</summary>
    public void GiveAvatar()
    {
        var avatars = Sdk.Services.AvatarService;
        GiveAvatarItems(count: 1);
        if (avatars.GeneratedInventory is not ([var body, ..], [var screen, ..], [var palette, ..]))
            throw new InvalidOperationException("The avatar catalogue has not loaded.");

        WaitUntil(() => !Sdk.Core.JobRunner.IsBusy);
        avatars.PostCurrentAvatar(new(body, screen, palette), isOnboarding: true);
        WaitUntil(() => !avatars.AvatarIsNull.Value);
    }

    /// <summary>Adds the first items of each kind to the player's inventory.</summary>
    public void GiveAvatarItems(int count)
    {
        var server = Cloud.Get<AvatarServer>();
        foreach (var pool in new[] { server.Catalogue.Bodies, server.Catalogue.Screens, server.Catalogue.Palettes })
        {
            foreach (var item in pool.Winnable.Take(count))
                server.Grant(UserId, pool, item);
        }
    }
}
