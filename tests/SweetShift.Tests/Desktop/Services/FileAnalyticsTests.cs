/*
 * Logs events through FileAnalytics to a file that is already full, to a device that refuses
 * writes and to a small disk that runs out of room. Where a test reads the file back, it first
 * disposes the analytics, so that the events have been written.
 */
using System.Text.Json.Nodes;
using SweetShift.Desktop.Services;

namespace SweetShift.Tests.Desktop.Services;

public sealed class FileAnalyticsTests
{
    [Fact]
    public void Each_event_is_a_line_and_a_full_file_makes_way()
    {
        using var folder = new ScratchFolder();
        // Zero bytes are not JSON, so the parsing below would fail if this content were still in
        // the file.
        File.WriteAllBytes(folder["events"], new byte[FileAnalytics.BytesPerFile]);

        using (var analytics = new FileAnalytics(folder["events"]))
        {
            analytics.LogEvent("opened");
            analytics.LogEvent("bought", ("index", 3));
        }

        Assert.Equal(
            [("opened", null), ("bought", 3)],
            File.ReadLines(folder["events"])
                .Select(line => JsonNode.Parse(line)!)
                .Select(entry => ((string?)entry["event"], (int?)entry["parameters"]?["index"])));
    }

    [FullDeviceFact]
    public void On_a_full_disk_events_are_dropped_and_closing_goes_on()
    {
        // Disposed as the test ends, so an exception from closing fails it just as one from
        // LogEvent would.
        using var analytics = new FileAnalytics(FullDevice.Path);

        analytics.LogEvent("opened");
    }

    [SmallDiskFact]
    public void A_disk_that_fills_up_keeps_whole_lines()
    {
        using var disk = new SmallDisk(kilobytes: 64);

        // Far more than there is room for, in sessions short enough that the queue drops none.
        for (var session = 0; session < 4; session++)
        {
            using var analytics = new FileAnalytics(disk["events"]);
            for (var i = 0; i < 500; i++)
            {
                analytics.LogEvent("bought", ("index", i));
            }
        }

        var lines = File.ReadAllLines(disk["events"]);
        // Of 2000 events logged, at least 100 must have got through, and at most 1500 shows that
        // the disk did fill up.
        Assert.InRange(lines.Length, 100, 1500);
        Assert.All(lines, line => Assert.NotNull(JsonNode.Parse(line)));
    }
}
