/*
 * Tries the heroes' skills in running fights and checks damage, reach, timing, sounds and
 * clean-up. Most tests start with Practise, move the fighters with Place and measure with
 * DamageOf, which refills the enemy's hp, casts, settles and divides the loss by the body's power,
 * so that figures of different heroes can be compared. Settle asserts that pool, active skills,
 * camera and charge flags are clear, so a test that calls it checks the clean-up as well.
 */
using KiClash.Content.Fighters;
using KiClash.Data;
using KiClash.Fight;
using KiClash.Platform.Audio;
using KiClash.Tests.Fight;
using static KiClash.Tests.HeroesV3.RosterScript;

namespace KiClash.Tests.HeroesV3;

public class RosterTests
{
    public static TheoryData<int> Heroes => [.. HeroRow.ReadyIds];

    [Fact]
    public void The_heroes_with_a_template_are_those_that_the_menu_offers()
    {
        using var game = new TestGame();
        var offered = Enumerable.Range(0, 80).Where(id => HeroesUnlockData.defaultUnlock[id].ready);

        // Both sequences run in rising id order, so a hero that only one side knows fails the
        // test.
        Assert.Equal(offered, Enumerable.Range(0, 80).Where(id => GPV3.FindHero(id) is not null));
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_skill_lands_to_either_side_and_the_dearer_one_hits_harder(int hero)
    {
        using var game = Practise(hero);
        // Makes sure the fight runs with the hero asked for, not another form of it.
        Assert.Equal(hero, game.Player.coreCtrl.heroId);

        var (right, left) = (DamagesTowards(8), DamagesTowards(-8));

        Assert.Equal(right, left);
        // Index 0 is skill 1, which must be the weakest. Hero 53 turns the next comparison round:
        // its skill 3 deals 0.55 where its skill 2 deals 1.25.
        Assert.True(right[0] > 0 && right[1] > right[0] && right[2] > right[0]);
        // Hero 53's skill 3 pays for being out at once.
        Assert.Equal(hero != 53, right[2] > right[1]);

        // Gives the damage of skills 1 to 3, rounded to 3 decimals so that float noise cannot make
        // the two sides differ.
        float[] DamagesTowards(float enemyX) =>
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(skill =>
                    {
                        // Placed afresh for each skill, since the blow before may have thrown the
                        // opponent.
                        game.Place(0, enemyX);
                        return MathF.Round(game.DamageOf(skill), 3);
                    }),
            ];
    }

    /// <summary>
    /// Totals are shares of the body's power. One written as a sum, such as 1.45 + 0.75 = 2.2 for
    /// hero 19, is missed by far more than the tolerance if either part fails to land.
    /// </summary>
    [Theory]
    [InlineData(37, 2, 0.85f)]
    [InlineData(37, 3, 1.9f)]
    [InlineData(46, 2, 1.35f)]
    [InlineData(46, 3, 1.55f)]
    [InlineData(53, 2, 1.25f)]
    [InlineData(53, 3, 0.55f)]
    [InlineData(19, 3, 1.45f + 0.75f)]
    [InlineData(20, 3, 2.1f + 0.3f)]
    [InlineData(33, 3, 1.05f + 1.1f)]
    public void Every_blow_of_a_series_counts(int hero, int skill, float total)
    {
        using var game = Practise(hero);

        Assert.Equal(total, game.DamageOf(skill), 0.001f);
    }

    // Its finisher drives the opponent into the floor, which throws them back into another of the blast's boxes.
    [Theory]
    [InlineData(-1, 9)]
    [InlineData(0, 11)]
    [InlineData(1, 8)]
    public void A_blast_cast_over_a_grounded_opponent_batters_them_once(float x, float height)
    {
        using var game = Practise(46);
        game.Place(x, 0);
        // Only the caster is lifted; the opponent stays on the ground below.
        game.Player.coreCtrl.Obj.Position += new Vector2(0, height);
        game.Wait(0.3f);

        // The same total as for hero 46's skill 3 in the series test, so a second battering would
        // exceed it.
        Assert.Equal(1.55f, game.DamageOf(3), 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(33)]
    [InlineData(42)]
    [InlineData(46)]
    [InlineData(53)]
    [InlineData(62)]
    public void Skills_land_at_arms_length_and_from_the_air(int hero)
    {
        using var game = Practise(hero);
        foreach (var from in (Vector2[])[new(1.5f, 0), new(-1, 0), new(7, 7), new(-1, 9)])
        {
            foreach (var skill in (int[])[2, 3])
            {
                // Brings both back to one spot first, because the offset is added to the position
                // and would otherwise pile up from round to round.
                game.Place(0, 0);
                game.Player.coreCtrl.Obj.Position += from;
                game.Wait(0.3f);
                Assert.True(game.DamageOf(skill) > 0, $"Skill {skill} missed from {from}.");
            }
        }
    }

    [Theory]
    [InlineData(6, 2, 27, 31)]
    [InlineData(6, 3, 37, 41)]
    [InlineData(46, 3, 13, 15)]
    [InlineData(53, 3, 26, 29)]
    [InlineData(53, 3, -24, -27)]
    public void A_skill_that_stands_has_a_reach_and_is_put_away_when_it_misses(
        int hero,
        int skill,
        float within,
        float beyond
    )
    {
        using var game = Practise(hero);

        // The distance is split about the centre: 27 puts the player at -13.5 and the enemy at
        // 13.5. A negative one swaps them, so -24 has the player at 12 facing left.
        game.Place(-within / 2, within / 2);
        Assert.True(game.DamageOf(skill) > 0);
        game.Place(-beyond / 2, beyond / 2);
        // A miss still goes through Settle, so the skill must be gone from the pool too.
        Assert.Equal(0, game.DamageOf(skill));
    }

    [Theory]
    [InlineData(6, 2, 25)]
    [InlineData(6, 3, 35)]
    [InlineData(14, 2, 25)]
    [InlineData(53, 3, 24)]
    [InlineData(53, 3, -22)]
    public void A_beam_reaches_a_far_opponent_later_than_a_near_one(int hero, int skill, float far)
    {
        using var game = Practise(hero);

        FightScript.AssertReachesLater(far, SecondsToHit);

        // Measures only the time from release to hit. The first wait lets the charge pass
        // uncounted, and the refilled hp makes HpLost start from zero.
        float SecondsToHit(float distance)
        {
            game.Place(0, distance);
            game.Enemy.hp = game.Enemy.maxHp;
            game.Cast(skill);
            game.Until(() => game.Player.coreCtrl.activeSkills.Count > 0, 3);
            var seconds = game.Until(() => game.Enemy.HpLost > 0, 1);
            game.Settle();
            return seconds;
        }
    }

    [Theory]
    [InlineData(37, 2)]
    [InlineData(37, 3)]
    [InlineData(46, 2)]
    [InlineData(53, 2)]
    public void A_skill_without_an_object_of_its_own_lets_nothing_loose_when_asked_to(int hero, int skill)
    {
        using var game = Practise(hero);
        var body = game.Player.coreCtrl;

        // Calls the body's start method directly, with no key press before it; neither an object
        // nor damage may come of it.
        if (skill == 2)
            body.StartSkill2();
        else
            body.StartSkill3();
        game.Wait(1);

        Assert.Equal((0, 0f), (SkillPool.Current!.SpawnedCount, game.Enemy.HpLost));
    }

    [Theory]
    [InlineData(42, 2)]
    [InlineData(62, 3)]
    public void A_summoned_hit_reaches_across_the_stage_and_goes_by_the_power_of_the_side(int hero, int skill)
    {
        using var game = Practise(hero);
        game.Place(-25, 25);
        // Only the side's power is tripled. DamageOf divides by the body's power, so a hit worth 1
        // reads as 3, while one that went by the body would read as 1.
        game.Player.power = 3 * game.Player.coreCtrl.power;

        Assert.Equal(3, game.DamageOf(skill), 0.001f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(37, true)]
    [InlineData(46, true)]
    [InlineData(53, true)]
    [InlineData(62, true)]
    [InlineData(42, false)]
    public void A_hit_breaks_the_charge_of_skill_2(int hero, bool breaks)
    {
        using var game = Practise(hero);
        game.Cast(2);
        game.Wait(0.3f);

        game.Player.Receive(10);
        game.Step();
        game.Settle();

        // If the charge breaks, the player is hurt and the enemy is not. For hero 42 both are
        // false: the player takes no damage and the skill still lands.
        Assert.Equal((breaks, breaks), (game.Player.HpLost > 0, game.Enemy.HpLost == 0));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(19, true)]
    [InlineData(37, true)]
    [InlineData(46, false)]
    [InlineData(62, false)]
    public void A_skill_3_stopped_in_its_close_up_leaves_nothing_behind(int hero, bool holdsOpponent)
    {
        using var game = Practise(hero);
        game.Cast(3);
        game.Wait(0.5f);
        // Proves that the close-up is under way before it is stopped; heroes 46 and 62 do not set
        // the flag on the opponent.
        Assert.Equal((true, holdsOpponent), (game.Battle.cameraCtrl.isFocus, game.Enemy.inputTargetBuffSkill3));

        // Forcing the enemy to transform is what interrupts the skill. Settle then checks that the
        // camera and the flags were given back.
        game.Force(game.Enemy.stateAITransform);
        game.Wait(3.1f);
        game.Settle();

        Assert.Equal(0, game.Enemy.HpLost);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_effect_goes_back_to_the_pool_when_its_owner_falls_or_is_replaced(bool falls)
    {
        using var game = TestGame.Fight(player: 10, enemy: 14);
        game.Cast(2);
        game.Until(() => game.Enemy.HpLost > 0, 2);
        // Two objects must be out at the moment of the hit, or the empty pool at the end would
        // prove little.
        Assert.Equal(2, SkillPool.Current!.SpawnedCount);

        if (falls)
            game.Player.AddHp(-game.Player.hp);
        else
            game.Player.ResetForVersus();
        game.Wait(1);

        Assert.Empty(SkillPool.Current.Spawned);
    }

    [Fact]
    public void The_lance_turns_round_with_its_caster()
    {
        using var game = Practise(53);
        // Holds the opponent 5 units up, out of the lance's way, so that the first half second
        // does no damage.
        game.Enemy.coreCtrl.Obj.Position = new(8, 5);
        game.Cast(3);
        game.Wait(0.5f);
        Assert.Equal(0, game.Enemy.HpLost);

        // The opponent is now on the other side, so only a lance that has turned can hit.
        game.Place(0, -8);
        game.Settle();

        Assert.True(game.Enemy.HpLost > 0);
    }

    [Fact]
    public void A_lance_that_hit_late_last_time_still_hits_this_time()
    {
        using var game = Practise(53);
        game.Enemy.coreCtrl.Obj.Position = new(8, 5);
        game.Cast(3);
        // The opponent comes into the way only after 0.6 seconds, which makes the first hit a late
        // one.
        game.Wait(0.6f);
        game.Place(0, 8);
        game.Settle();
        Assert.True(game.Enemy.HpLost > 0);

        game.Place(0, 8);
        // The second cast must deal its full share, whatever the first left behind.
        Assert.Equal(0.55f, game.DamageOf(3), 0.001f);
    }

    [Theory]
    [InlineData(0, 2, 0.95f, "monk-gather monk-launch monk-cataclysm")]
    [InlineData(6, 2, 1, "knight-gather knight-launch knight-hit knight-hit knight-explosion")]
    [InlineData(6, 3, 1.5f, "knight-gather knight-launch knight-hit knight-hit knight-hit")]
    [InlineData(42, 3, 1.5f, "frost-summon frost-finisher frost-launch frost-cataclysm frost-cataclysm")]
    public void A_skill_is_released_on_time_and_sounds_in_order(int hero, int skill, float release, string sounds)
    {
        using var game = Practise(hero);
        List<string> heard = [];
        // Subscribed after the fight has begun and before the cast, so the list opens with the
        // skill's own sounds.
        SoundManager.Started += play => heard.Add(play.Clip.Name);

        game.Cast(skill);
        Assert.Equal(release, game.Until(() => game.Player.coreCtrl.activeSkills.Count > 0, 2), 0.06f);
        game.Settle();

        // Compares the whole list, so a sound that is missing, extra or repeated fails as much as
        // one out of order.
        Assert.Equal(sounds, string.Join(' ', heard));
    }
}
