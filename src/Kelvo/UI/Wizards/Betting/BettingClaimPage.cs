namespace Zarvo.Kelvo.UI;

/// <summary>The player in their XP ring, over the total of the waiting prizes.</summary>
public sealed class BettingClaimPage : WizardPageBehaviour<BettingClaimPageController>
{
    private const float RingSize = 184;

    protected override void ConstructInterface(BettingClaimPageController controller)
    {
        var prizes = new ClaimablePrizes("duel_match.total_prizes", RingSize) { Margin = new Insets(Top: 32) };
        Backdrop.Add(new PanelGlow(Scroll, KelvoSwatch.BrandBlue));
        Header.Add(prizes.Balance).Margin = new Insets(Right: 10);
        Contents.Add(new Duelist("player", prizes.XpRing, RingSize), controller.Player);
        Contents.Add(prizes, controller.Prizes);
        Add(prizes.Particles);

        Footer.Add(new PageIndicatorDisplay(), controller.PageIndicatorDisplayController).BindAlpha(controller.ClaimButtonAlpha);
        var buttons = Footer.Add(new SkippableButton());
        buttons.BindActionAlpha(controller.ClaimButtonAlpha);
        buttons.Action.Text = KelvoStrings.Get("duel_match.claim_prizes");
        buttons.Action.BindInteractable(controller.CanClaim);
        buttons.Action.BindClick(controller.ClaimButtonTapped);
        buttons.Skip.BindInteractable(controller.SkipButtonInteractable);
        buttons.Skip.BindClick(controller.SkipButtonTapped);
    }
}
