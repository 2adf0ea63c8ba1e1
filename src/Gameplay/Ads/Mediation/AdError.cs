namespace Gameplay.Ads.Mediation;

/// <summary>Why an advertisement could not be loaded or displayed.</summary>
public sealed record AdError(string AdUnitId, string Message);
