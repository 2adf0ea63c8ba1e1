/*
 * Checks small interface parts on a bare Stage, where time moves only as the test waits: the tabs,
 * the fading tooltip and the temporary notice.
 */
using Checkpoint.Tests.Harness;
using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.UI.Elements;
using Gameplay.Utils;
using Scenes.Interface;

namespace Checkpoint.Tests.Windows;

public sealed class ElementTests
{
    [Fact]
    public void The_selected_tab_cannot_be_clicked_and_selecting_by_code_is_not_reported()
    {
        using var stage = new Stage();
        Button[] buttons = [new() { Place = Place.Top(0, 90) }, new() { Place = Place.Bottom(0, 90) }];
        // Select is lazy: the elements are attached to the buttons when the list is spread into
        // TabsPanel. Going through it a second time would attach them again.
        var elements = buttons.Select(button => button.Add(new TabPanelElement(new Node(), new Node(), button)));
        var tabs = new Widget().With(buttons).Add(new TabsPanel([.. elements]));
        stage.Put(tabs.Node);
        var reported = new List<int>();
        tabs.TabSelected += reported.Add;

        tabs.SetTabSelected(0);
        // Tab 0 is already selected by code, so the first click does nothing, 1 is reported, the
        // second 1 is ignored and 0 is reported, which gives 1, 0.
        foreach (var index in new[] { 0, 1, 1, 0 })
        {
            stage.Click(buttons[index].ScreenCenter);
        }

        Assert.Equal([1, 0], reported);
    }

    [Fact]
    public void A_tooltip_shown_again_while_it_fades_starts_over()
    {
        using var stage = new Stage();
        var label = new Label(TextStyles.Body);
        var tooltip = stage.Put(new Widget().With(label)).Add(new SimpleNotifyTooltip(label, label));

        tooltip.Show("first", Vector3.Zero);
        stage.Wait(2.3f);
        Assert.InRange(label.Alpha, 0.3f, 0.6f);

        tooltip.Show("second", Vector3.Zero);
        // This is 4.2 seconds after the first Show, when the old fade would have finished and
        // hidden the label.
        stage.Wait(1.9f);
        Assert.Equal(("second", 1, true), (label.Text, label.Alpha, label.IsActive));

        stage.Wait(0.7f);
        Assert.False(label.IsActive);
    }

    [Fact]
    public void An_interrupted_notice_never_completes_and_an_empty_one_keeps_the_text()
    {
        using var stage = new Stage();
        var label = stage.Put(new Label(TextStyles.Body));
        var panel = label.Add(new TemporaryPanel(label, label));
        var completed = new List<string>();

        panel.Show("first", () => completed.Add("first"));
        stage.Wait(1);
        panel.Show("", () => completed.Add("second"));
        // This is 3.7 seconds after the first Show but 2.7 after the second, so full alpha proves
        // that the time started over.
        stage.Wait(2.7f);
        Assert.Equal(("first", 1), (label.Text, label.Alpha));

        stage.Wait(0.5f);
        Assert.Equal(["second"], completed);
        Assert.False(label.IsActive);
    }
}
