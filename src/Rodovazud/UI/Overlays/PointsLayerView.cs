namespace Rodovazud.UI;

/// <summary>Pops a label up wherever the round scores or loses points.</summary>
public sealed class PointsLayerView(Camera camera) : Node
{
    public void Setup(PointsLayerViewModel viewModel) => this.Bind(viewModel.ShowPointsTrigger, ShowPoints);

    private void ShowPoints(ShowPointsData data) =>
        Add(new PointsText(data.Points) { AnchoredPosition = ScreenToLocal(camera.WorldToScreen(data.Position.AsVector2())) });
}
