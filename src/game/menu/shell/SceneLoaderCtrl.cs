using KiClash.Data;
using KiClash.Platform.UI;

namespace KiClash.Menu;

/// <summary>Switches between the menu and the battle, through the loader of whichever scene is on stage.</summary>
public sealed class SceneLoaderCtrl : SingletonUltimate<SceneLoaderCtrl>
{
    const int MenuScene = 0;
    const int BattleScene = 1;
    const int SpareScene = 2;
    const float ActivationDelay = 2;

    SceneLoader? gmSceneLoader;

    /// <summary>A scene that brings no loader gets one, without a bar.</summary>
    SceneLoader Loader =>
        gmSceneLoader =
            gmSceneLoader.Live()
            ?? Scenes.Objects.Select(obj => obj.Get<SceneLoader>()).FirstOrDefault(loader => loader is not null)
            ?? SceneObject.Create(nameof(SceneLoader)).Add(new SceneLoader());

    public void LoadGamePlay() => Load(BattleScene);

    public void LoadGameMenu() => Load(MenuScene);

    public void LoadNewScene()
    {
        Log.Info("Load new scene");
        Loader.Load(SpareScene);
    }

    public void SetSceneDelay() => Loader.ActivationDelay = ActivationDelay;

    void Load(int buildIndex)
    {
        SetSceneDelay();
        Loader.BuildIndex = buildIndex;
        Loader.Load();
    }
}
