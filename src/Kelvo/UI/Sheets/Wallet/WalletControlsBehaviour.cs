namespace Zarvo.Kelvo.UI;

/// <summary>A sheet's claim controls, and in the same place the line that says that the payment is under way.</summary>
public sealed class WalletControlsBehaviour : Node, IView<WalletControlsBehaviourController>
{
    private readonly Node _claimControls;
    private readonly Row _transactionLine;

    public WalletControlsBehaviour(Node claimControls, string transactionStatus)
    {
        _claimControls = Add(claimControls);
        _transactionLine = Add(new Row(gap: 12)
        {
            ContentHAlign = HAlign.Center,
            Children = [new Spinner(size: 24), new Label(transactionStatus, TextStyle.Figure)],
        });
    }

    public void Setup(WalletControlsBehaviourController controller)
    {
        this.Drive(controller.ControlsAnimation);
        _claimControls.Bind(controller.ClaimControlsFaderController);
        _transactionLine.BindAlpha(controller.TransactionControlsFaderController.Fade);
    }
}
