using KiClash.Content.Services;
using KiClash.Data;

namespace KiClash.Content.Menu;

/// <summary>The first scene: the menu, and the objects that then last for the whole run.</summary>
public static class MenuScene
{
    public static void Build(SceneObject root)
    {
        ServiceObjects.AddTo(root);
        AddSave(root);
    }

    /// <summary>Add it before whatever reads the save, which is then loaded by that reader's first frame.</summary>
    public static void AddSave(SceneObject root)
    {
        root.Child(
            "Db",
            obj =>
            {
                obj.Add(new Db());
                obj.Add(new DbUpdate());
            }
        );
        root.Child("DbQuest").Add(new DbQuest());
    }
}
