using KiClash.Desktop;
using KiClash.Playtest;

namespace KiClash.Tests.Desktop.Rendering;

public sealed class AtlasPagesTests
{
    /// <summary>
    /// Makes room for two large pictures of a scene, then for the next scene's, of which one has the size of one of
    /// the last scene's, and prints what became of the last scene's textures once the next has drawn its first frame.
    /// </summary>
    internal static void PassLargePicturesOn()
    {
        using var window = DesktopWindow.Open();
        using var pages = new AtlasPages(window.GraphicsDevice);
        var (hills, _) = pages.Reserve(1500, 400);
        var (sky, _) = pages.Reserve(2300, 275);
        pages.Clear();
        var (nextHills, _) = pages.Reserve(1500, 400);
        var (ground, _) = pages.Reserve(1500, 401);
        pages.DropSpare();
        Console.WriteLine($"{nextHills == hills} {ground == sky} {hills.IsDisposed} {sky.IsDisposed}");
    }

    [Fact]
    public void The_next_scene_bakes_a_large_picture_into_the_last_ones_texture_of_its_size_and_the_rest_go()
    {
        using var screen = new VirtualScreen();
        using var child = ChildProcess.Start("KiClash.Tests", [nameof(PassLargePicturesOn)], screen.Display);
        Assert.Equal("True False False True", child.ReadLine());
    }
}
