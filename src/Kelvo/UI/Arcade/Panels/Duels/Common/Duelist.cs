namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>One side of a duel: the robot over its name and level. What is added goes below them.</summary>
public sealed class Duelist : Column, IView<DuelistController>
{
    private const float RingGap = 10;

    private readonly AvatarPortrait _portrait;
    private readonly LevelTag _level = new() { HAlign = HAlign.Center };
    private readonly Label _name = new() { Bold = true, Align = TextAlign.Center, Fit = TextFit.Shrink, MinHeight = 20 };

    /// <param name="side">Prefixes the names of its labels: "player_name", "opponent_level".</param>
    /// <param name="ring">Goes around the robot.</param>
    public Duelist(string side, XpProgressBar? ring = null, float size = 108) : base(gap: 4)
    {
        _portrait = new AvatarPortrait(size - 2 * RingGap, Corners.Round);
        (_name.Name, _level.Name) = (side + "_name", side + "_level");
        var face = new Node { Width = size, Height = size, Children = [_portrait, ring ?? new Node()] };
        Children = [face, _name, _level];
    }

    public void Setup(DuelistController controller)
    {
        _portrait.Setup(controller.AvatarRendererController);
        _level.Bind(controller.XpLevel.Map(level => level?.Grouped()));
        _name.Bind(controller.Name);
    }
}
