/*
 * Checks how analytics events travel from a sender through the facade to its handlers, and on to
 * an outside service or a local file. The first two tests drive the facade alone, with handlers
 * that write to a list. The third joins it to a module through a registry and a recording service,
 * and the last two call the file writer directly. Each test opens a Stage first, and those that
 * expect failures read them back from its host's log.
 */
using Analytics.Modules;
using Checkpoint.Tests.Harness;
using Core.Analytics;
using StandIns;

namespace Checkpoint.Tests.Framework;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_handler_gets_its_events_once_whatever_the_others_do()
    {
        using var stage = new Stage();
        var bus = new AnalyticsFacade();
        List<string> heard = [];
        AnalyticsHandler single = (name, _) => heard.Add($"single {name}");
        bus.SubscribeOnAllEvents((_, _) => throw new InvalidOperationException());
        // The set names events to leave out for this handler, so "all a" is heard and "all b" is
        // not.
        bus.SubscribeOnAllEvents((name, _) => heard.Add($"all {name}"), new HashSet<string> { "b" });
        bus.SubscribeOnEvent("a", single);
        // This handler already listens to "a", so the wider subscription is refused and logged as
        // a repeat. That is why "single b" is missing below.
        bus.SubscribeOnAllEvents(single);

        bus.SendEvent("a", null);
        bus.SendEvent("b", null);

        Assert.Equal(["single a", "all a"], heard);
        Assert.Equal(
            ["Повторная подписка того же обработчика", "Ошибка при отправке ивента a", "Ошибка при отправке ивента b"],
            stage.Host.Errors.Select(error => error.Split(':')[0]));
    }

    [Fact]
    public void A_handler_that_subscribes_another_while_it_hears_an_event_leaves_the_sender_unharmed()
    {
        using var stage = new Stage();
        var bus = new AnalyticsFacade();
        List<string> heard = [];
        bus.SubscribeOnEvent("a", (name, _) =>
        {
            // Both new handlers join while "a" is being sent and must not hear that same event.
            // Only the one for all events then hears "b".
            bus.SubscribeOnEvent("a", (later, _) => heard.Add($"later {later}"));
            bus.SubscribeOnAllEvents((later, _) => heard.Add($"all {later}"));
        });

        bus.SendEvent("a", null);
        bus.SendEvent("b", null);

        Assert.Equal(["all b"], heard);
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void The_service_hears_compact_parameters_and_each_change_of_focus_once()
    {
        using var stage = new Stage();
        var (bus, sdk) = (new AnalyticsFacade(), new RecordingAnalytics());
        var registry = new AnalyticsService(bus);
        var module = new AppmetricaModule("", sdk, stage.Loop.Input);
        // No module is registered yet, so this event never reaches the service.
        bus.SendEvent("too_early", []);
        registry.RegisterModule(module);
        registry.RegisterModule(module);

        bus.SendEvent("no_parameters", null);
        bus.SendEvent("", []);
        bus.SendEvent("empty", []);
        bus.SendEvent("full", new() { ["z"] = 1, ["a"] = true, ["name"] = "Я \"🙂\"" });
        // The first true changes nothing, the first false pauses, the second false is ignored and
        // the last true resumes.
        foreach (var hasFocus in new[] { true, false, false, true })
        {
            stage.Do(input => input.SetFocus(hasFocus));
        }

        Assert.Equal([("empty", "{}"), ("full", """{"z":1,"a":true,"name":"Я \"🙂\""}""")], sdk.Events);
        Assert.Equal(["activate", "pause", "resume"], sdk.Session);
    }

    [Fact]
    public void The_local_file_stays_small_and_keeps_the_newest_events_whole()
    {
        using var stage = new Stage();
        var path = Path.Combine(stage.Host.DataFolder, AnalyticsFile.FileName);
        var file = new AnalyticsFile(path, maxBytes: 500);

        for (var i = 0; i < 100; i++)
        {
            file.ReportEvent($"e{i}", "{}");
            // Measured after each write, so the file may not exceed the limit even briefly, nor be
            // emptied to make room.
            Assert.InRange(new FileInfo(path).Length, 1, 500);
        }

        var lines = File.ReadAllLines(path);
        // If 15 lines are left they must be e85 to e99, so trimming may only drop the oldest.
        var newest = Enumerable.Range(100 - lines.Length, lines.Length);
        Assert.Equal(newest.Select(i => $$$"""{"name":"e{{{i}}}","parameters":{}}"""), lines);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once()
    {
        using var stage = new Stage();
        // A folder's path is given where a file's is expected, which makes each write fail.
        var file = new AnalyticsFile(stage.Host.DataFolder);

        file.ReportEvent("a", "{}");
        file.ReportEvent("b", "{}");

        Assert.Single(stage.Host.Logged);
    }
}
