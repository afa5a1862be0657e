using Wavebreak.Engine.Objects;

/// <summary>A strip of tabs over content panels: the chosen tab's panel alone is shown.</summary>
public sealed class TabPanel : Behaviour
{
    [Designer] public List<TabButton> tabButtons = [];
    [Designer] public List<GameObject> contensPanels = [];
    [Designer] public int selected;

    protected override void Start() => ClickTap(selected);

    public void ClickTap(int id)
    {
        for (var i = 0; i < contensPanels.Count; i++)
        {
            var chosen = i == id;
            contensPanels[i].SetActive(chosen);
            if (i >= tabButtons.Count) continue;
            if (chosen) tabButtons[i].Selected();
            else tabButtons[i].DeSelected();
        }
    }
}
