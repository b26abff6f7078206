/*
 * Builds the view shown while a fight loads: two heroes facing each other, a progress bar and a
 * strip of keys. AddTo lays everything out at once, but the heroes are chosen later, when Billing
 * runs on its first frame.
 */
using KiClash.Content.Battle;
using KiClash.Content.UI;
using KiClash.Data;
using KiClash.Menu;
using KiClash.Platform.UI;

namespace KiClash.Content.Menu;

/// <summary>The wait before a fight: the two heroes square up, above a reminder of the keys.</summary>
static class LoadingScreen
{
    public static void AddTo(MenuShell menu)
    {
        var view = menu.AddView(GM.loadSceneViewName);
        var loading = LoadingView.AddTo(view, "Loading", MenuArt.Versus, raised: 100);
        loading.Root.Obj.SetActive(true);
        view.Obj.Add(new SceneLoader { Bar = loading.Bar });
        view.Obj.Add(new Billing(AddHero(loading.Root, side: -1), AddHero(loading.Root, side: 1)));
        AddKeys(loading.Root);
    }

    /// <summary>
    /// The side is -1 or 1. It sets x to -445 or 445, and the right-hand hero is mirrored to face
    /// the other.
    /// </summary>
    static HeroStage AddHero(Widget parent, int side) =>
        HeroStage.AddTo(parent, Place.Centre(445 * side, 80, 0, 0), zoom: 60, mirrored: side > 0, blazes: true);

    static void AddKeys(Widget parent)
    {
        var strip = parent.AddSurface("Keys", Place.Centre(0, 250, 1180, 160), Skins.Well);
        foreach (var (index, move) in FightControls.Moves.Index())
        {
            // Cells of 132 with gaps of 10 need 142n - 10 in width, so eight moves fit the strip
            // of 1180 and nine don't.
            var cell = strip.Group(
                move.Title,
                Place.Centre(0, 0, 132, 160).InRow(index, FightControls.Moves.Length, 10)
            );
            var disc = cell.Put("Disc", Place.Top(0, 20, 80, 80), new Picture());
            FightControls.Dress(disc, move);
            disc.AddKey(Place.Bottom(0, -16, FightControls.KeyWidth(move.KeyName, 30), 30), move.KeyName);
            cell.AddLabel("Title", Place.AcrossBottom(10, 28), move.Title, 21);
        }
    }

    /// <summary>Puts the heroes of the coming fight on their stages.</summary>
    sealed class Billing(HeroStage player, HeroStage enemy) : Component
    {
        /// <summary>
        /// The ids are read here and not in AddTo, so battleInfo needs to be filled only by the
        /// time the view first runs.
        /// </summary>
        protected override void OnFirstFrame()
        {
            player.Present(Db.Instance.battleInfo.playerId);
            enemy.Present(Db.Instance.battleInfo.enemyId);
        }
    }
}
