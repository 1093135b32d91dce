namespace Zarvo.Kelvo.Shop;

/// <summary>Opens a store screen of the game's own, for a game that has one.</summary>
public interface IGameStorePlugin
{
    bool CanOpenStore();

    void OpenStore();
}
