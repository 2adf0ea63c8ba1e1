using System.Globalization;
using Engine.Localization;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.Widgets;

namespace Gameplay.UI.GameHud;

/// <summary>One of the day's target symptoms: its badge, its name and the number found.</summary>
/// <param name="countObject">What pulses before the number changes.</param>
public sealed class SymptomItem(Image iconImage, Label nameText, Label countText, Widget countObject) : Component
{
    private const float PulseScale = 1.5f;
    private const float SwellSeconds = 0.2f;
    private const float ShrinkSeconds = 0.1f;

    private Sequence? _tween;

    public Vector3 IconPosition => iconImage.Position;

    public void SetIcon(Sprite icon) => iconImage.Sprite = icon;

    /// <summary>Once for an item. The name then follows the language, which can change during a day.</summary>
    public void SetName(string localizationKey) => nameText.Add(new LocalizedText(nameText, localizationKey));

    public void SetCount(int count, bool animated)
    {
        if (!animated)
        {
            countText.Text = count.ToString(CultureInfo.InvariantCulture);
            return;
        }

        StopTween();
        _tween = StartSequence()
            .Append(countObject.ScaleTo(PulseScale, SwellSeconds))
            .Append(countObject.ScaleTo(1, ShrinkSeconds))
            .OnComplete(() => SetCount(count, animated: false));
    }

    public void StopTween() => _tween?.Kill();
}
