/*
 * Checks how the shared Db and EventCtrl instances relate to the objects in the scene: an early
 * request must lead to the scene's own component, and a repeated load must not add a second.
 */
using KiClash.Content.Menu;
using KiClash.Data;
using KiClash.Playtest;

namespace KiClash.Tests.Data;

public class SingletonTests : SaveFixture
{
    [Fact]
    public void A_component_that_reaches_for_the_save_before_it_wakes_gets_the_scenes_own()
    {
        Quit();
        Db? seen = null;
        using var run = new EmptyRun(new() { Preferences = Store, Clock = Clock });
        Scenes.Register(
            "Menu",
            root =>
            {
                // The order matters: this child comes ahead of the save, so it asks for the
                // instance before the save's component has woken.
                root.Child("Early").Add(new Reacher(() => seen = Db.Instance));
                MenuScene.AddSave(root);
            }
        );
        Scenes.Load(0);
        run.Step();

        var save = Assert.Single(Scenes.FindAll<Db>());
        Assert.Same(save, seen);
        Assert.True(save.loadDbSuccess);
        Scenes.Load(0);
        run.Step(2);
        Assert.Same(save, Assert.Single(Scenes.FindAll<Db>()));
    }

    [Fact]
    public void The_first_balance_event_of_a_scene_brings_its_own_event_holder()
    {
        Assert.DoesNotContain(Scenes.Objects, obj => obj.Name == nameof(EventCtrl));
        Save.AddCoins(5);
        Assert.Single(Scenes.Objects, obj => obj.Name == nameof(EventCtrl) && obj.Get<EventCtrl>() is not null);

        // Reset forgets the instance but leaves its object in the scene, where the next use of
        // Instance finds it again.
        EventCtrl.Reset();
        Assert.False(EventCtrl.Exists());
        Assert.Same(Scenes.Find<EventCtrl>(), EventCtrl.Instance);
        Assert.True(EventCtrl.Exists());
    }

    sealed class Reacher(Action reach) : Component
    {
        protected override void OnCreate() => reach();
    }
}
