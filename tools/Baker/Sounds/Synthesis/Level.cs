namespace Baker.Sounds.Synthesis;

/// <summary>A sound's place in the game's mix: its loudness below full scale, and a peak it may not pass.</summary>
internal readonly record struct Level(double Decibels, double Ceiling);
