namespace Pellora.LocalServices.Surveys;

/// <summary>Whether survey tasks are offered, and what goes wrong with them.</summary>
public sealed record SurveyTaskSettings : ICheckedSettings
{
    public bool Enabled { get; set; } = true;

    public SurveyTaskFault Fault { get; init; }

    /// <summary>How many tasks a player may complete in a UTC day.</summary>
    public int TasksPerDay { get; set; } = 1;

    IEnumerable<SettingsProblem> ICheckedSettings.Problems() => SettingsProblem.Range(nameof(TasksPerDay), TasksPerDay, 0, 1000);
}

public enum SurveyTaskFault { None, Banned, NoTask, ExpiredJob, BrokenPicture, Rejected }
