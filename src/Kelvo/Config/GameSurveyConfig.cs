namespace Zarvo.Kelvo;

/// <summary>The invitation to an outside survey.</summary>
public sealed class GameSurveyConfig(DataObject data)
{
    private readonly LocationRule _rule = new(data);

    public string SurveyId { get; } = data.OptionalString("surveyId") ?? "";
    public bool EnableSurvey { get; } = data.OptionalBool("enableSurvey") ?? false;

    /// <summary>Unix milliseconds.</summary>
    public long EndDateUtc { get; } = data.EndDateUtc();

    public string Title { get; } = data.LocalizedText("title");
    public string Description { get; } = data.LocalizedText("description");
    public string ButtonAgree { get; } = data.LocalizedText("buttonAgree");
    public string ButtonCancel { get; } = data.LocalizedText("buttonCancel");
    public string SurveyUrl { get; } = data.OptionalString("surveyUrl") ?? "";

    public bool AllowedAtLocation(PlayerLocationData location, bool allowLocationVpn) => _rule.Allows(location, allowLocationVpn);
}
