namespace Zarvo.Kelvo.UI;

/// <summary>Every cash-out sheet: the wallet's colour and header, instructions, and controls that yield to a spinner.</summary>
public abstract class WalletSheet<TController> : Sheet<TController> where TController : WalletSheetControllerBase
{
    /// <summary>Shown the first time, and when the player asks for help.</summary>
    protected Column Instructions { get; } = new(gap: 8);

    /// <summary>What the kind needs from the player, above its main button.</summary>
    protected Column Controls { get; } = new(gap: 12);

    protected PillButton MainButton { get; } = new(KelvoStrings.Get("claim_panel.claim"), ButtonStyle.Light) { Name = "sheet_action" };

    /// <summary>The quiet buttons below the main one.</summary>
    protected Row Links { get; } = new(gap: 8) { Visible = false };

    protected sealed override void ConstructInterface(TController controller)
    {
        Backdrop.Add(new WalletSheetBackground(), controller.WalletSheetBackgroundController);
        Contents.Add(new WalletSheetHeader(), controller.WalletSheetHeaderController);
        Contents.Add(Instructions).BindActive(controller.ShowInstructions);
        Controls.BindInteractable(controller.EnableClaimControls);
        if (controller.HasOpenWalletButton)
            AddLink(controller.OpenWalletButtonTitle, controller.OpenWallet);
        ConstructSection(controller);
        Controls.Add(MainButton);
        Contents.Add(new WalletControlsBehaviour(new Column(gap: 8) { Controls, Links }, controller.TransactionStatus),
            controller.WalletControlsBehaviourController);
    }

    protected abstract void ConstructSection(TController controller);

    protected Label AddInstruction(string text = "") =>
        Instructions.Add(new Label(text) { Align = TextAlign.Center, Fit = TextFit.Balance });

    protected PillButton AddLink(string title, Action open)
    {
        Links.Visible = true;
        return Links.Add(new PillButton(title, ButtonStyle.Plain) { Flex = 1, Background = KelvoSwatch.Darken20, OnClicked = open });
    }

    /// <summary>Adds a field whose text the main button claims with.</summary>
    protected void AddField(string placeholder, IObservable<string> text, Action<string> claim, Action<string>? typed = null)
    {
        var field = Controls.Add(new WalletInputField { Name = "sheet_input" });
        field.Setup(placeholder, text, claim, typed);
        MainButton.BindClick(field.Submit);
    }
}
