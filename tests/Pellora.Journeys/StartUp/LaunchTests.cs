namespace Pellora.Journeys;

/// <summary>What stops the executable before it opens a window.</summary>
public sealed class LaunchTests
{
    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --help", "--data-dir needs a value")]
    public void A_wrong_command_line_is_explained(string arguments, string message) =>
        Assert.StartsWith(message, Assert.Throws<LaunchException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    [Fact]
    public void A_data_folder_that_is_held_or_unwritable_is_refused()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.Combine("file"), "");
        using (new DataFolder(temp.Path))
            Assert.Contains("another copy", Assert.Throws<LaunchException>(() => new DataFolder(temp.Path)).Message);

        new DataFolder(temp.Path).Dispose();
        Assert.Contains("cannot write", Assert.Throws<LaunchException>(() => new DataFolder(temp.Combine("file/inside"))).Message);
    }

    [Fact]
    public void The_log_takes_half_a_surrogate_pair()
    {
        using var app = new TestApp();
        using (var folder = new DataFolder(app.DataFolder.Path))
            folder.WriteLog(new LogEntry(LogType.Warning, "\ud83d cut short", ""));

        Assert.Contains("cut short", File.ReadAllText(app.DataFolder.Combine("pellora.log")));
    }
}
