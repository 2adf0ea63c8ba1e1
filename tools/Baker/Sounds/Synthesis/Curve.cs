namespace Baker.Sounds.Synthesis;

/// <summary>A value that changes over the life of a sound: its level, its pitch or a filter's cutoff.</summary>
internal delegate double Curve(double seconds);
