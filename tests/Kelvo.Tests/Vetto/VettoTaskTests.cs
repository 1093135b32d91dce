/*
 * Follows a survey task from its list of jobs to the result that is sent, and tries the page where
 * a number is entered. CreateAndParseJobs turns the plain records into typed jobs or returns null;
 * the times and answers set on these then feed CollateResults, whose JSON is matched piece by
 * piece.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class VettoTaskTests
{
    private static readonly DateTime Epoch = DateTime.UnixEpoch;

    [Fact]
    public void The_result_is_sent_with_the_members_of_its_own_kind()
    {
        using var app = new TestApp();
        // The three jobs take different ends: a is answered, b fails and c stays untouched.
        var task = VettoServiceData.CreateAndParseJobs("u", new("started", "t", [Job("a"), Job("b"), Job("c")]), Epoch);
        Assert.NotNull(task);
        task.StartTask(Epoch.AddSeconds(1));
        task.TaskFinished = Epoch.AddSeconds(2);
        var first = Assert.IsType<VettoBooleanJob>(task.Jobs[0]);
        (first.Answer, first.JobStarted, first.JobFinished) = (false, Epoch, Epoch);
        task.Jobs[1].Error = "gone";

        var cancelled = Json.Serialize<object>(task.CollateResults(fullyCompleted: false, "c"));

        // Despite its name, ExpiresIn holds a moment and not a length of time.
        Assert.Equal(Epoch.AddSeconds(1), first.ExpiresIn);
        Assert.Contains("\"cancelledQuestionId\":\"c\"", cancelled);
        // The three times come from CreateAndParseJobs, StartTask and TaskFinished, in that order.
        Assert.Contains("\"status\":\"cancelled\",\"requestedAtUnixMs\":0,\"startedAtUnixMs\":1000,\"finishedAtUnixMs\":2000", cancelled);
        // The closing brackets matter: they prove that the list holds a alone, without b or c.
        Assert.Contains("""[{"answer":false,"jobId":"a","startedAtUnixMs":0,"finishedAtUnixMs":0}]""", cancelled);
        Assert.Contains("""[{"jobId":"b","error":"gone"}]""", cancelled);
        // The search also covers the member name cancelledQuestionId, which must be absent from a
        // completed result.
        Assert.DoesNotContain("cancelled", Json.Serialize<object>(task.CollateResults(fullyCompleted: true, "")));
    }

    [Fact]
    public void One_unreadable_job_discards_the_task()
    {
        using var app = new TestApp();
        // The first list has a readable job beside the bad one, so null shows that the whole task
        // is dropped. A null entry, an empty list and a null list end the same way.
        List<VettoTaskJob?>?[] lists = [[Job("a"), Job("b") with { Type = "number" }], [null], [], null];

        Assert.All(lists, jobs => Assert.Null(VettoServiceData.CreateAndParseJobs("u", new("started", "t", jobs), Epoch)));
    }

    [Fact]
    public void The_number_page_takes_only_a_whole_number_from_zero_up()
    {
        using var app = new LocalCloudApp();
        var job = new VettoNumberJob
        {
            Identifier = "a",
            MediaUrl = Hosts.Surveys + "/pictures/harbour",
            Description = "How many boats are there?",
            Unit = "boats",
        };
        using var controller = new VettoNumberEntryPageController(new WizardQueue(), job, "Question 1 of 1", fetchTimeout: 5);
        app.Show(new VettoNumberEntryPage()).Setup(controller);
        controller.AnimatePageIn();
        app.Wait(0.5);

        // The valid input comes last, so the field still holds it when Submit is tapped; its
        // leading space does not spoil the answer 3.
        foreach (var (input, isValid) in new[] { ("-1", false), ("4.5", false), (" 3", true) })
        {
            app.Fill(app.Find<TextField>(), input);
            Assert.Equal(isValid, app.Find("Submit").IsInteractable);
        }

        app.Screenshot("prizes/survey-number");
        app.Tap("Submit");
        Assert.Equal(3, job.Answer);
    }

    private static VettoTaskJob Job(string id) => new(1999, id, "image", "https://pictures.example/" + id, "Is it?", "boolean");
}
