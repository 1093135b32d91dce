namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The header of an avatar panel: the way back, a title and the cube balance.</summary>
public abstract class AvatarHeaderComponent<TController> : HeaderComponent<TController> where TController : AvatarHeaderComponentController
{
    private readonly BalancePill _cubes = new("cube") { Name = "avatar_cubes" };

    protected AvatarHeaderComponent(string titleKey)
    {
        Title.Text = KelvoStrings.Get(titleKey);
        Title.Margin = Insets.Symmetric(horizontal: 96);
        Trailing.Add(_cubes);
    }

    public override void Setup(TController controller)
    {
        base.Setup(controller);
        _cubes.Label.Bind(controller.CubesText);
        _cubes.BindClick(controller.CubesPillTapped);
    }
}
