/*
 * Answers whether one wallet's exception applies to a game, which takes both the flag asked about
 * and a game list that covers the game; force and override are separate flags over the same list.
 */
using static Zarvo.Kelvo.Claim.WalletUtility.LightningInputType;

namespace Zarvo.Kelvo.Profile;

/// <summary>One player's exception to the settings of one wallet. An empty list of games means every game.</summary>
public sealed class WalletAbilityData(string walletId, DataObject data)
{
    public string WalletId => walletId;
    public string WalletType { get; } = data.OptionalString("walletType") ?? "";
    public string LightningAddressInputType { get; } = data.OptionalString("lightningInputType") ?? SelectAddress;
    public bool OverrideEnabled { get; } = data.OptionalBool("overrideEnabled") ?? false;
    public bool ForceEnabled { get; } = data.OptionalBool("forceEnabled") ?? false;
    public IReadOnlyList<string> SupportedGameIds { get; } = data.CommaList("supportedGameIds");

    public bool CanForceEnableForGame(string gameId) => ForceEnabled && Covers(gameId);

    public bool CanOverrideEnableForGame(string gameId) => OverrideEnabled && Covers(gameId);

    /// <summary>
    /// Ids are compared whole and by case, so a list with a single id shuts out every other game.
    /// </summary>
    private bool Covers(string gameId) => SupportedGameIds.Count == 0 || SupportedGameIds.Contains(gameId);
}
