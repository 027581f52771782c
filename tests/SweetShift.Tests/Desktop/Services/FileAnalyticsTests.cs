using System.Text.Json.Nodes;
using SweetShift.Desktop.Services;

namespace SweetShift.Tests.Desktop.Services;

public sealed class FileAnalyticsTests
{
    [Fact]
    public void Each_event_is_a_line_and_a_full_file_makes_way()
    {
        using var folder = new ScratchFolder();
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
}
