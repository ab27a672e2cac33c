/*
 * Checks that the analytics journal is not written before collection is enabled, and that it then
 * drops its oldest lines to stay within its size limit.
 */
using System.Text.Json;
using Cragloft.Services;
using Cragloft.Services.Analytics;

namespace Cragloft.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheJournalStaysBoundedAndKeepsWholeNewerLines()
    {
        using var run = new ScriptedRun();
        var events = OutsideServices.Current.Events;
        events.LogEvent("too_early");
        Assert.False(File.Exists(AnalyticsJournal.FilePath));

        events.CollectionEnabled = true;
        for (int level = 1; level <= 400; level++)
            events.LogEvent("level_up", ("level", level), ("level_name", new string('\n', 500)));

        Assert.InRange(new FileInfo(AnalyticsJournal.FilePath).Length, AnalyticsJournal.SizeLimit / 3,
            AnalyticsJournal.SizeLimit);
        int[] levels = [.. File.ReadLines(AnalyticsJournal.FilePath)
            .Select(line => JsonElement.Parse(line).GetProperty("level").GetInt32())];
        // The levels left must be an unbroken run that ends at 400: if 150 lines remain, they are
        // 251 to 400.
        Assert.Equal(Enumerable.Range(401 - levels.Length, levels.Length), levels);
    }
}
