namespace Zarvo.Kelvo.UI;

/// <summary>A finished duel with its outcome and its prize.</summary>
public sealed class DuelUnclaimedResultCell : DuelRow, IView<DuelUnclaimedResultCellController>
{
    private readonly Icon _vipMark = new("star") { Color = KelvoSwatch.BrandYellow };

    public DuelUnclaimedResultCell() => Details.Add(_vipMark);

    public void Setup(DuelUnclaimedResultCellController controller)
    {
        BindOpponent(controller.Opponent);
        _vipMark.Active = controller.OpponentHasVip;
        Status.Text = controller.Status;
        Status.Color = controller.StatusLabelColor;
        ShowPrize(controller.Prize);
    }
}
