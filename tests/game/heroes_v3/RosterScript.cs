using KiClash.Fight;
using KiClash.Platform.Input;
using KiClash.Tests.Fight;

namespace KiClash.Tests.HeroesV3;

/// <summary>Short ways to try a hero's skills on an opponent who only stands there.</summary>
public static class RosterScript
{
    static readonly Key[] SkillKeys = [Key.X, Key.C, Key.V];

    /// <summary>The hero in its own form, 8 units to the left of the opponent.</summary>
    public static TestGame Practise(int hero, int opponent = 6)
    {
        var game = new TestGame();
        try
        {
            game.StartFightInForm(hero, hero == opponent ? 14 : opponent);
            game.Place(0, 8);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    extension(TestGame game)
    {
        public void Cast(int skill)
        {
            game.Player.currentKi = KiCost.Skill3;
            game.Press(SkillKeys[skill - 1]);
        }

        /// <summary>Casts a skill, lets it play out, and gives its damage as a share of the body's power.</summary>
        public float DamageOf(int skill)
        {
            game.Enemy.hp = game.Enemy.maxHp;
            game.Cast(skill);
            game.Settle();
            return game.Enemy.HpLost / game.Player.coreCtrl.power;
        }

        /// <summary>Waits for the player to be free, and checks that nothing of a skill is left behind.</summary>
        public void Settle()
        {
            game.Until(() => game.PlayerState is StateIdle, 6);
            game.Wait(2.5f);
            Assert.Empty(SkillPool.Current!.Spawned);
            Assert.Empty(game.Player.coreCtrl.activeSkills);
            Assert.False(game.Battle.cameraCtrl.isFocus, "The camera was not given back.");
            Assert.False(game.Player.inputSkillBuff || game.Enemy.inputTargetBuffSkill3, "A charge flag is still set.");
        }
    }
}
