namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The referral panel's sections, above its share button.</summary>
public sealed class ReferralPanel : PanelBehaviour<ReferralPanelController>
{
    protected override void ConstructInterface(ReferralPanelController controller)
    {
        Contents.Add(new ReferralDataSection(), controller.Data);
        Contents.Add(new RulesCard("referral_panel.how_it_works_title", controller.HowItWorks.HowItWorksRules));
        if (controller.HasReferrals)
            Contents.Add(new ReferralOrangePillSection(), controller.OrangePill);
        Contents.Add(new RulesCard("referral_panel.rules_title", controller.Rules.ReferralRules));

        var share = AddFooter(new ArcadeStandardButton(KelvoStrings.Get("referral_panel.share")));
        share.Content.Insert(0, new Icon("share", size: 20));
        share.Clicked += () => controller.ShareReferralCode(share.ScreenPosition).Forget();
    }

    private sealed class RulesCard : CardBox
    {
        public RulesCard(string titleKey, IObservable<IReadOnlyList<string>> rules) : base(gap: 12)
        {
            Add(new TranslatedLabel(titleKey, TextStyle.Title));
            Add(new Column(gap: 12))
                .BindCells(rules.Map(list => list.Index()), () => new NumberedRuleCell(), (cell, rule) => cell.Setup(rule.Index + 1, rule.Item));
        }
    }
}
