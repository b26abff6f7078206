using KiClash.Desktop;

namespace KiClash.Playtest;

/// <summary>A group of pictures. Every class that implements this is a part of the gallery.</summary>
public interface IGalleryChapter
{
    void Shoot(Gallery gallery);
}

/// <summary>Takes pictures of the game in its real window, so that its looks can be judged.</summary>
public sealed class Gallery(string folder, DesktopWindow window)
{
    /// <summary>Shoots the chapters whose class name holds the filter.</summary>
    public void ShootAll(string filter)
    {
        var chapters = typeof(Gallery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGalleryChapter)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToList();
        if (chapters.Count == 0)
            throw new PlayFailure($"No chapter of the gallery has \"{filter}\" in its name.");
        foreach (var chapter in chapters)
            ((IGalleryChapter)Activator.CreateInstance(chapter)!).Shoot(this);
    }

    /// <summary>Launches the game in the window. One game runs at a time: dispose of it before the next.</summary>
    public GameDriver Launch(PlaySetup? setup = null) => new((setup ?? new()) with { Window = window });

    /// <summary>Launches into a scene built for the picture.</summary>
    public GameDriver Studio(Action<SceneObject> scene) => Launch(new() { Scene = scene });

    public void Shot(GameDriver game, string name) => game.Shot(FileFor(name + ".png"));

    /// <summary>A contact sheet, which is saved when it is disposed of.</summary>
    public ContactSheet Sheet(string name, int columns, int cellWidth) =>
        new(FileFor(name + ".png"), columns, cellWidth);

    /// <summary>The path for one of the gallery's files, which is announced on standard output.</summary>
    public string FileFor(string name)
    {
        var file = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Console.WriteLine(file);
        return file;
    }
}
