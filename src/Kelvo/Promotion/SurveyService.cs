namespace Zarvo.Kelvo.Promotion;

/// <summary>Invites the player to the survey of the boot-up record, once per survey.</summary>
public sealed class SurveyService(KelvoCore core, CloudProfile cloudProfile)
{
    /// <returns>Whether the invitation opened.</returns>
    public bool ShowSurvey()
    {
        var survey = core.GameBootupConfig.SurveyConfig;
        var isDue = survey.EnableSurvey &&
            !core.UserPrefs.HasShownSurveyId(survey.SurveyId) &&
            TimeUtility.FromUnixTime(survey.EndDateUtc / 1000) > TimeUtility.TimeNow() &&
            survey.AllowedAtLocation(cloudProfile.PlayerLocation.Value, cloudProfile.PlayerAbilities.Value.AllowLocationVpn);
        if (!isDue)
            return false;

        OpenInvitation(survey);
        core.UserPrefs.SetShownSurveyId(survey.SurveyId, true);
        return true;
    }

    private void OpenInvitation(GameSurveyConfig survey)
    {
        var picture = new ImagePopupWidgetController(App.Resources.Sprite("Images/Survey/img_survey_checklist"));
        var alert = new CustomAlertPopupController(core.PopupsStack, picture);
        alert.Setup(new CommonAlertData
        {
            Title = survey.Title,
            Description = survey.Description,
            PrimaryButtonTitle = survey.ButtonAgree,
            PrimaryAction = () => Answer(agrees: true),
            SecondaryButtonTitle = survey.ButtonCancel,
            SecondaryAction = () => Answer(agrees: false),
        });
        core.PopupsStack.OpenPopup(alert);

        void Answer(bool agrees)
        {
            AnalyticsManager.LogSurveyQuestion(survey.SurveyId, agrees);
            alert.ClosePopup();
            if (agrees)
                App.OpenUrl(survey.SurveyUrl);
        }
    }
}
