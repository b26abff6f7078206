/*
 * Tests which clips a battle and a hero play, without running a whole fight. Helpers build a bare
 * battle or hero sound controller in an empty run, and the tests compare the names of the playing
 * clips with what is expected. The saved sound and music switches decide what may start, except in
 * developer mode.
 */
using KiClash.Content.Heroes;
using KiClash.Content.Sound;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Audio;
using KiClash.Platform.Storage;

namespace KiClash.Tests.Fight;

public sealed class BattleSoundTests : IDisposable
{
    readonly EmptyRun run = new();

    static IEnumerable<string> Playing => SoundManager.Playing.Select(play => play.Clip.Name);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_battle_that_opens_before_the_save_starts_its_music_once_the_save_is_loaded()
    {
        EnterBattle();

        Assert.Equal(["battle-music"], Playing);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "hit knight-gather")]
    public void The_saved_switches_silence_a_battle_unless_it_is_in_developer_mode(bool devMode, string heard)
    {
        var db = Db.Instance;
        // The step lets the save load first, so that it cannot replace the switches set next.
        run.Step();
        db.SetSound(false);
        db.SetMusic(false);

        var battle = EnterBattle(devMode);
        battle.PlayHitAttackSound();
        Hero().PlaySkill2Sound(0);

        Assert.Equal(heard, string.Join(' ', Playing));
    }

    [Fact]
    public void Each_switch_stops_its_own_kind_and_is_saved()
    {
        var battle = EnterBattle();
        battle.PlayBuffSound(0);

        battle.StopSound();
        Assert.Equal(["battle-music"], Playing);
        // The default passed is the opposite of the expected value, so a switch that was never
        // saved fails the check. The later checks do the same.
        Assert.False(Prefs.GetBool("sound", true));

        battle.PlaySound();
        battle.PlayKameLoopSound();
        battle.StopMusic();
        // With the music switched off, even a direct request must start nothing.
        battle.PlayGameplayMusic();
        Assert.Equal(["beam-clash"], Playing);
        Assert.Equal((true, false), (Prefs.GetBool("sound", false), Prefs.GetBool("music", true)));

        battle.PlayMusic();
        Assert.Equal(["beam-clash", "battle-music"], Playing);
    }

    [Fact]
    public void Each_side_stops_only_its_own_charge()
    {
        var battle = EnterBattle();
        // Music is stopped so that the list holds the charges alone.
        battle.StopGameplayMusic();
        battle.PlayBuffSound(0);
        battle.PlayBuffSound(1);
        // Ten seconds show that a charge keeps sounding until stopped. What remains below belongs
        // to side 1.
        run.Wait(10);

        battle.StopBuffSound(0);

        Assert.Equal(["charge-low"], Playing);
    }

    [Fact]
    public void A_hero_is_silent_outside_a_battle_and_can_cut_a_shout_short_in_one()
    {
        var hero = Hero();
        hero.PlaySkill3Sound(0);
        Assert.Empty(Playing);

        EnterBattle().StopGameplayMusic();
        hero.PlaySkill2Sound(1);
        hero.PlaySkill2Sound(2);
        // Only shout 1 is cut, so the clip of shout 2 plays on.
        hero.StopSkill2Sound(1);
        Assert.Equal(["knight-grind"], Playing);
    }

    static HeroSoundCtrl Hero() => HeroSounds.AddTo(SceneObject.Create("Hero"), HeroFamily.Knight);

    GPSoundCtrl EnterBattle(bool devMode = false)
    {
        var battle = BattleSounds.AddTo(SceneObject.Create("Battle"));
        battle.devMode = devMode;
        // devMode is set before these steps, in which the battle loads the save and starts its
        // music.
        run.Step(2);
        return battle;
    }
}
