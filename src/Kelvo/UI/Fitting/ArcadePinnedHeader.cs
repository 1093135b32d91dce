namespace Zarvo.Kelvo.UI;

/// <summary>A header of any height, which keeps a panel's contents below itself.</summary>
public sealed class ArcadePinnedHeader(Node panelContents) : ArcadeSafeHeader
{
    protected override void OnResized() => panelContents.Margin = panelContents.Margin with { Top = Size.Y };
}
