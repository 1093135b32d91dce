namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The card that leads to the avatar slot machine.</summary>
public sealed class AvatarGeneratorSection : HubCard, IView<AvatarGeneratorSectionController>
{
    private const float IllustrationSize = 104;

    private readonly Label _title = new(TextStyle.Title);
    private readonly Label _subtitle = new();
    private readonly PillButton _spin = new(style: ButtonStyle.Light) { Name = "generator", MinWidth = 136, Margin = new Insets(Top: 12) };

    public AvatarGeneratorSection() : base(CardStyle.Purple)
    {
        _spin.HAlign = HAlign.Left;
        Content = new Column(gap: 4) { _title, _subtitle, new Spacer(), _spin };
        Content.Margin = new Insets(Right: IllustrationSize + 8);
        AddIllustration("Images/Avatar/slot_machine", IllustrationSize);
    }

    public void Setup(AvatarGeneratorSectionController controller)
    {
        this.BindActive(controller.EnableAvatarGenerator);
        this.BindClick(controller.OpenAvatarSlotMachine);
        _title.Bind(controller.SectionTitle);
        _subtitle.Text = controller.SectionSubtitle;
        _subtitle.BindActive(controller.ShowSubtitle);
        _spin.Bind(controller.SpinButtonText);
        _spin.BindClick(controller.OpenAvatarSlotMachine);
    }
}
