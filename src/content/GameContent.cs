using KiClash.Content.Battle;
using KiClash.Content.Fighters;
using KiClash.Content.Heroes;
using KiClash.Content.Menu;
using KiClash.Content.Services;
using KiClash.Content.Sound;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Storage;

namespace KiClash.Content;

/// <summary>Which scene stands at build index 1.</summary>
public enum BattleKind
{
    V3,
    V2,
    V1,
    V1Demo,
    V1Rig,
}

/// <summary>Everything the game is made of, handed to the platform at launch.</summary>
public static class GameContent
{
    /// <summary>What a whole save holds, for the store that keeps it.</summary>
    public static ISaveRules SaveRules { get; } = new SaveRules();

    /// <summary>Registers the resources and the scenes, and asks for the first scene.</summary>
    public static void Install(BattleKind battle)
    {
        // Before the save is opened, which may pay what the last run left due and tell of that too.
        if (Prefs.Recovery is { } recovery)
            Prefs.Tell(SaveWords.Of(recovery));
        HeroLooks.Install();
        HeroTemplatesV3.Register();
        HeroTemplatesV2.Register();
        HeroTemplatesV1.Register();
        MenuScene.Install();
        ServiceObjects.RegisterAssets();
        Scenes.Register("Menu", MenuScene.Build);
        Scenes.Register("Battle", BattleBuilder(battle));
        Scenes.Load(0);
        // Made behind the menu, so that the first fight opens with its music and its READY.
        if (Engine.Current.Host.Audio is not null)
            Preload.Each(SoundLibrary.Common());
    }

    static Action<SceneObject> BattleBuilder(BattleKind battle) =>
        battle switch
        {
            BattleKind.V2 => BattleSceneV2.Build,
            BattleKind.V1 => BattleScenesV1.BuildBattle,
            BattleKind.V1Demo => BattleScenesV1.BuildDemo,
            BattleKind.V1Rig => BattleScenesV1.BuildRig,
            _ => BattleSceneV3.Build,
        };
}
