using KiClash.Content.Services;
using KiClash.Content.Sound;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Menu;

namespace KiClash.Content.Menu;

/// <summary>The first scene: the menu, and the objects that then last for the whole run.</summary>
public static class MenuScene
{
    public static void Build(SceneObject root)
    {
        ServiceObjects.AddTo(root);
        AddSave(root);
        root.Child("StoreCtrl").Add(new StoreCtrl());
        root.Child("HeroesMng").Add(new HeroesMng());
        root.Child("SceneLoaderCtrl").Add(new SceneLoaderCtrl());
        root.Child("Sound").Add(new GMSoundCtrl { gmMusic = new(MenuSounds.Music), btnSound = new(MenuSounds.Click) });
        root.Child("Avatars").Add(new AvatarBaker());

        var menu = new MenuShell(root);
        var main = MainScreen.AddTo(menu);
        ModesScreen.AddTo(menu);
        VersusScreen.AddTo(menu);
        SingleHeroScreens.AddPicker(menu);
        SingleHeroScreens.AddCollection(menu);
        QuickPlayPopup.AddTo(menu);
        SettingsPopup.AddTo(menu);
        menu.Gm.rewardBadges = menu.Gm.mainViewCtrl.Obj.Add(new RewardBadges());
        StoreScreen.AddTo(menu, main);
        TournamentScreen.AddTo(menu);
        StoryScreen.AddTo(menu);
        QuestScreen.AddTo(menu, main);
        WheelScreen.AddTo(menu, main);
        GiftScreen.AddTo(menu, main);
        LoadingScreen.AddTo(menu);
    }

    /// <summary>Registers the menu's resources, and gives the battle what it needs of the objects that last.</summary>
    public static void Install()
    {
        Assets.Register("UnlockTypes", () => MenuArt.UnlockWays);
        var hooks = BattleHooks.Current;
        hooks.AvatarOf = id => HeroesMng.Instance.GetAvatar(id);
        hooks.LoadGameMenu = () => SceneLoaderCtrl.Instance.LoadGameMenu();
        hooks.X3Relay = () => StoreCtrl.Instance;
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
