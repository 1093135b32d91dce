/*
 * Checks whether the configured survey is due and, if so, opens an alert whose first button leads
 * to the survey's page. The survey is marked as shown once the alert is opened, not when it is
 * answered, so a refusal does not bring it back.
 */
namespace Zarvo.Kelvo.Promotion;

/// <summary>Invites the player to the survey of the boot-up record, once per survey.</summary>
public sealed class SurveyService(KelvoCore core, CloudProfile cloudProfile)
{
    /// <returns>Whether the invitation opened.</returns>
    public bool ShowSurvey()
    {
        var survey = core.GameBootupConfig.SurveyConfig;
        // All four conditions must hold, and an end time equal to now already counts as over.
        var isDue = survey.EnableSurvey &&
            !core.UserPrefs.HasShownSurveyId(survey.SurveyId) &&
            TimeUtility.FromUnixTimeMs(survey.EndDateUtc) > TimeUtility.TimeNow() &&
            survey.AllowedAtLocation(cloudProfile.PlayerLocation.Value, cloudProfile.PlayerAbilities.Value.AllowLocationVpn);
        if (!isDue)
            return false;

        OpenInvitation(survey);
        // The mark belongs to the survey id, so a survey with a new id invites the player again.
        core.UserPrefs.SetShownSurveyId(survey.SurveyId, true);
        return true;
    }

    private void OpenInvitation(GameSurveyConfig survey) => core.PopupsStack.ShowAlert(
        new CommonAlertData
        {
            Title = survey.Title,
            Description = survey.Description,
            PrimaryButtonTitle = survey.ButtonAgree,
            PrimaryAction = () =>
            {
                // Both answers are logged, with true for agreement, but only this one opens the
                // link.
                AnalyticsManager.LogSurveyQuestion(survey.SurveyId, true);
                App.OpenUrl(survey.SurveyUrl);
            },
            SecondaryButtonTitle = survey.ButtonCancel,
            SecondaryAction = () => AnalyticsManager.LogSurveyQuestion(survey.SurveyId, false),
        },
        new ImagePopupWidgetController(App.Resources.Sprite("Images/Survey/img_survey_checklist")));
}
