namespace Rodovazud.UI;

/// <summary>The settings of a <see cref="ButtonElementView"/>.</summary>
public readonly record struct ButtonElementTraits(string Title, Action OnClick, ButtonStyle Style);

/// <summary>The settings of a <see cref="DoubleButtonElementView"/>.</summary>
public readonly record struct DoubleButtonElementTraits(
    Action OnLeftButtonClick, Action OnRightButtonClick, string LeftButtonText, string RightButtonText);

/// <summary>The settings of a <see cref="TitleCloseElementView"/>.</summary>
public readonly record struct TitleCloseElementTraits(string Title, Action OnCloseClick);

/// <summary>The settings of a <see cref="MenuItemElementView"/>.</summary>
public readonly record struct MenuItemElementTraits(string TitleText, Action OnClick);

/// <summary>The settings of a <see cref="ToggleView"/>.</summary>
public readonly record struct ToggleTraits(bool InitialOn, string OnText, string OffText);

/// <summary>The settings of a <see cref="ToggleElementView"/>.</summary>
public readonly record struct ToggleElementTraits(string Label, Action<bool> OnToggle, ToggleTraits ToggleTraits);

/// <summary>The settings of a <see cref="StatElementView"/>.</summary>
public readonly record struct StatElementTraits(string TitleText, string StatText);

/// <summary>The settings of a <see cref="GridElementView"/>.</summary>
public readonly record struct GridElementTraits(IReadOnlyList<AttemptState> Grid, int? ActiveAttemptNumber = null)
{
    /// <summary>The grid with the given attempt blinking.</summary>
    public static GridElementTraits Of(AttemptAvailableData attempt) => new(attempt.PlayerGrid, attempt.AttemptNumber);
}

/// <summary>The settings of a <see cref="GridCloseElementView"/>.</summary>
public readonly record struct GridCloseElementTraits(IReadOnlyList<AttemptState> Grid, int? ActiveAttemptNumber, Action OnCloseClick);

/// <summary>The settings of an <see cref="ImageElementView"/>.</summary>
public readonly record struct ImageElementTraits(Sprite? ImageSprite);

/// <summary>The settings of an <see cref="ImageCloseElementView"/>.</summary>
public readonly record struct ImageCloseElementTraits(Action OnCloseClick);

/// <summary>The settings of a <see cref="LeagueIllustrationCloseElementView"/>.</summary>
public readonly record struct LeagueIllustrationCloseElementTraits(Action OnCloseClick, Sprite? LeagueIcon);

/// <summary>The settings of a <see cref="RoundStatsElement"/>.</summary>
public readonly record struct RoundStatsElementTraits(int Tickets, int Score, int BestScore, bool AnimateScore, bool DisplayBestScore)
{
    /// <summary>A game's tickets and score, still and without a best score.</summary>
    public static RoundStatsElementTraits Of(Game game) => new(game.tickets, game.points, 0, AnimateScore: false, DisplayBestScore: false);

    /// <summary>A game's tickets and score beside the player's best.</summary>
    public static RoundStatsElementTraits Of(Game game, GameSave save) =>
        Of(game) with { BestScore = save.GetStats(game).BestScore, DisplayBestScore = true };
}
