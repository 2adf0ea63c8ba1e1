using Engine.SceneGraph;
using Engine.Widgets;
using Gameplay.Game.Characters.Symptoms;

namespace Gameplay.UI.GameHud;

/// <summary>What to look for today, and how many of each were found. It shows only while it lists something.</summary>
public sealed class SymptomsPanel(Template<SymptomItem> symptomItemTemplate, Widget itemsParent) : Component
{
    private readonly Dictionary<SymptomType, SymptomItem> _symptomItems = [];

    /// <summary>A type that is listed already starts over with the new icon.</summary>
    public void AddSymptom(SymptomType type, Sprite icon)
    {
        if (!_symptomItems.TryGetValue(type, out var item))
        {
            item = _symptomItems[type] = symptomItemTemplate.Instantiate(itemsParent);
            item.SetName($"Symptoms/{type}");
        }

        item.SetIcon(icon);
        item.SetCount(0, animated: false);
        Node.IsActive = true;
    }

    public void Clear()
    {
        foreach (var item in _symptomItems.Values)
        {
            item.Node.Destroy();
        }

        _symptomItems.Clear();
        Node.IsActive = false;
    }

    public void SetSymptomCount(SymptomType type, int count) =>
        _symptomItems.GetValueOrDefault(type)?.SetCount(count, animated: true);

    /// <returns>A screen point; zero for a type that is not listed.</returns>
    public Vector3 GetSymptomPosition(SymptomType type) =>
        _symptomItems.GetValueOrDefault(type)?.IconPosition ?? Vector3.Zero;

    protected override void OnCreate() => Clear();
}
