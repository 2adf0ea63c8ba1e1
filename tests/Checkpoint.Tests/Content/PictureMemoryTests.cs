using Checkpoint.Tests.Harness;
using Engine.Rendering;

namespace Checkpoint.Tests.Content;

/// <summary>The renderer lets go of a picture's bytes after uploading it, unless somebody else reads them.</summary>
public sealed class PictureMemoryTests
{
    [Fact]
    public void The_rooms_pictures_go_and_the_decals_stay()
    {
        var content = new TestHost().Content;
        var room = content.LoadModel("Models/Hall.glb").Parts
            .SelectMany(part => part.Surfaces)
            .Select(surface => surface.Material.BaseMap)
            .OfType<Texture>()
            .MaxBy(picture => picture.Width * picture.Height)!;

        // The decal atlas copies a picture again whenever a layer of it is given to another mark.
        var decal = content.LoadTexture("Art/Decals/Common/Dirt1.svg");
        decal.ReleasePixels();
        room.ReleasePixels();

        var pixels = decal.ReadPixels().ToArray();
        Assert.Equal(decal.Width * decal.Height * 4, pixels.Length);
        Assert.Contains(pixels, value => value != 0);
        Assert.Equal(pixels, decal.ReadPixels().ToArray());
        Assert.Throws<InvalidOperationException>(() => room.ReadPixels().Length);
    }
}
