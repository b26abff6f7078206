using KiClash.Content.Battle;
using KiClash.Menu;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

static class LoadingScreen
{
    public static void AddTo(MenuShell menu)
    {
        var view = menu.AddView(GM.loadSceneViewName);
        var loading = LoadingView.AddTo(view, "Loading");
        loading.Root.Obj.SetActive(true);
        view.Obj.Add(new SceneLoader { Bar = loading.Bar });
    }
}
