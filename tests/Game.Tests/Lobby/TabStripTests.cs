/*
 * Builds a three-tab strip by hand on a headless engine and checks that one panel is active and
 * one tab lit, first from the preset selection and then after a tap. Tabs and panels are paired by
 * their position in the two lists.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Lobby;

public sealed class TabStripTests
{
    [Fact]
    public void A_strip_starts_on_its_selected_tab_and_a_tap_shows_that_panel_alone()
    {
        using var host = EngineHost.CreateHeadless();
        var idle = new Sprite("ui/tab");
        var lit = new Sprite("ui/tab-active");
        var strip = new GameObject("Strip");
        // Kept inactive while being built, so the components do not start before their fields are
        // set; activating it earlier would start them with empty lists.
        strip.SetActive(false);
        var tabs = new List<TabButton>();
        var panels = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var tab = new GameObject($"Tab{i}");
            tab.transform.SetParent(strip.transform, false);
            tab.AddComponent<RectTransform>();
            tab.AddComponent<Image>();
            tabs.Add(tab.AddComponent<TabButton>().Set("idleImg", idle).Set("selectedImg", lit));
            var panel = new GameObject($"Panel{i}");
            panel.transform.SetParent(strip.transform, false);
            panels.Add(panel);
        }
        // Fields are set by name, so these strings must match the component's spelling exactly.
        var panelStrip = strip.AddComponent<TabPanel>().Set("tabButtons", tabs).Set("contensPanels", panels).Set("selected", 1);

        strip.SetActive(true);
        host.RunFrame();
        Assert.Equal([false, true, false], panels.Select(p => p.activeSelf));
        Assert.Equal([idle, lit, idle], tabs.Select(t => t.GetComponent<Image>()!.sprite));

        panelStrip.ClickTap(2);
        Assert.Equal([false, false, true], panels.Select(p => p.activeSelf));
        Assert.Equal([idle, idle, lit], tabs.Select(t => t.GetComponent<Image>()!.sprite));
        // A tap changes what is shown but not this field, which still holds the starting tab, 1,
        // while tab 2 is lit.
        Assert.Equal(1, panelStrip.selected);
    }
}
