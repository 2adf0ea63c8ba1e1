namespace Scenes.Interface;

/// <summary>The game's canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int ScannerOverlays = 0;
    public const int Windows = 10;
    public const int Tutorial = 20;
    public const int Cheats = 30;
    public const int Banner = 40;
    public const int LoadingScreen = 50;
    public const int FullScreenAds = 60;
    public const int Blocker = 70;
}
