using Engine.SceneGraph;

namespace Gameplay.UI.Elements;

/// <summary>A row of tabs of which one is selected.</summary>
public sealed class TabsPanel(params TabPanelElement[] elements) : Component
{
    /// <summary>The player clicked the tab of this index.</summary>
    public event Action<int> TabSelected = _ => { };

    public void SetTabSelected(int activeTabIndex) => OnTabClicked(activeTabIndex, notify: false);

    public void OnTabClicked(int index, bool notify)
    {
        for (var i = 0; i < elements.Length; i++)
        {
            elements[i].SetActive(i == index);
        }

        if (notify)
        {
            TabSelected(index);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, element) in elements.Index())
        {
            element.Subscribe(() => OnTabClicked(index, notify: true));
        }
    }
}
