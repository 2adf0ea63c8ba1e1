using Engine.Widgets;

namespace Gameplay.Game.Characters.Symptoms;

/// <summary>The icon by which the interface shows a symptom type.</summary>
public sealed record SymptomInfo(SymptomType Type, Sprite Icon);
