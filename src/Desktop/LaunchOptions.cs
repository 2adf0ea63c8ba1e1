using System.Drawing;

namespace Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="WindowSize">Null for a window that fits the display.</param>
public sealed record LaunchOptions(string DataFolder, Size? WindowSize = null, bool OpensEditor = false);
