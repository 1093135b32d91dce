namespace Zarvo.Kelvo.UI;

/// <summary>Applies a scaler to a node.</summary>
public static class ContentsScaler
{
    public static void Bind(this Node node, ContentsScalerController controller) => node.BindScale(controller.Scale);
}
