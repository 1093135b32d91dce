/*
 * Appends 200 small records to a report file limited to 1000 bytes, and checks that the newest is
 * kept while everything in the reports folder stays at little more than twice that limit.
 */
using Pellora.LocalServices.Reports;

namespace Pellora.LocalServices.Tests;

/// <summary>The files that analytics and crash reports end in.</summary>
public sealed class ReportFileTests
{
    [Fact]
    public void A_report_file_stays_bounded()
    {
        using var app = new TestApp();
        var file = new ReportFile("events", maxBytes: 1000);
        for (var number = 0; number < 200; number++)
            file.Append(new JsonObject { ["number"] = number });

        Assert.Equal(199, (int?)file.Read()[^1]["number"]);
        Assert.InRange(Directory.GetFiles(app.DataFolder.Combine("reports")).Sum(path => new FileInfo(path).Length), 1000, 2200);
    }
}
