namespace Pellora.LocalServices.Surveys;

/// <summary>Whether survey tasks are offered, and what goes wrong with them.</summary>
public sealed record SurveyTaskSettings
{
    public bool Enabled { get; init; } = true;

    public SurveyTaskFault Fault { get; init; }
}

public enum SurveyTaskFault { None, Banned, NoTask, ExpiredJob, BrokenPicture, Rejected }
