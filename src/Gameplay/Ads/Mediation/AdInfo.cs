namespace Gameplay.Ads.Mediation;

/// <summary>The advertisement that a callback is about.</summary>
/// <param name="Placement">The place in the game that asked to show it, if one was named.</param>
public sealed record AdInfo(string AdUnitId, string? Placement = null);
