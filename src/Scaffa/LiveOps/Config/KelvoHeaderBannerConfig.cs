/*
 * Follows banner documents from construction and exposes a live list of those whose conditions
 * pass.
 */
using Documents = LiveOpsKit.Models;

namespace Scaffa.LiveOps;

/// <summary>Keeps the header banners whose conditions pass.</summary>
public sealed class KelvoHeaderBannerConfig : ActiveList<Documents.KelvoHeaderBanner, IKelvoHeaderBanner>
{
    public KelvoHeaderBannerConfig(IEnumerable<Documents.KelvoHeaderBanner?> documents) => Follow(documents);

    public IReadOnlyList<IKelvoHeaderBanner> ActiveKelvoHeaderBanners => Active;

    /// <summary>
    /// Each pass builds a new adapter, which asks for its picture again and starts out not ready.
    /// </summary>
    protected override IKelvoHeaderBanner Wrap(Documents.KelvoHeaderBanner document) => new KelvoHeaderBanner(document);
    protected override string DocumentId(IKelvoHeaderBanner item) => item.LiveOpsKitId;
}
