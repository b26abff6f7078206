/*
 * Plays tournament brackets of sixteen heroes and checks the pairing, the stored form and what a
 * launch accepts. Brackets are started through the fixture and advanced by giving one result for
 * each battle of a round. The player's hero holds position 0, and heroPoss lists the positions
 * still in play.
 */
using CsCheck;
using KiClash.Data;

namespace KiClash.Tests.Data;

public class TournamentTests : SaveFixture
{
    [Fact]
    public void Any_bracket_is_restored_as_it_was_saved()
    {
        // Fifteen outcomes cover a full bracket, 8 + 4 + 2 + 1 battles, and 0 to 4 rounds are
        // played. One thread only, because the samples share one store and the static save.
        Gen.Select(Gen.Int[0, 1].Array[15], Gen.Int[0, 4], Gen.Enum<LevelOfDifficult>(), Gen.Int[0, 79])
            .Sample(PlaySaveAndRestore, iter: 300, threads: 1);

        void PlaySaveAndRestore(int[] outcomes, int rounds, LevelOfDifficult level, int hero)
        {
            Save.SetTournamentHero(hero);
            var saved = StartTournament(level);
            var results = new Queue<int>(outcomes);
            Repeat(
                rounds,
                () => saved.UpdateBattleResults([.. saved.heroPoss.Chunk(2).Select(_ => results.Dequeue())])
            );

            Restart();
            var player = Save.player;
            var restored = new EntityTournament(
                player.tournamentHeroIds,
                Save.aiTournamentLvl,
                player.tournamentState,
                player.tournamentHeroResults
            );
            restored.LoadTournamentData();

            Assert.Equal(Rounds(saved), Rounds(restored));
            Assert.Equal((saved.currentState, level), (restored.currentState, restored.difficult));
            // Winners keep their order, so position 0 leads the list for as long as the player has
            // not lost.
            Assert.Equal(!saved.end && saved.heroPoss[0] == 0, player.inTournament);
            if (!saved.end)
                Assert.Equal(saved.heroPoss, restored.heroPoss);
        }

        static List<int>[] Rounds(EntityTournament t) =>
            [t.heroIds, t.heroResults, t.knockoutRs, t.quarterFinalRs, t.semiFinalRs];
    }

    [Fact]
    public void The_save_takes_a_running_bracket_up_plays_it_at_random_and_drops_it()
    {
        var field = StartTournament().heroIds;
        Restart();
        Save.LoadTournamentData();
        Assert.Equal((field[0], field[1]), (Save.GetTournamentPlayerId(), Save.GetTournamentEnemyId()));

        var results = Save.RandomTournamentResults();
        // A battle's result is stored for both heroes: 1 becomes 1, 0 and 0 becomes 0, 1.
        Assert.Equal(results.SelectMany(first => new[] { first, 1 - first }), Save.player.tournamentHeroResults);

        Save.ResetTournamentData();
        Assert.False(Save.player.inTournament);
        Restart();
        Save.LoadTournamentData();
        Assert.Empty(Save.tournamentData.heroIds);
        Assert.Equal(new int[16], Save.player.tournamentHeroResults);
    }

    [Fact]
    public void Winners_move_up_until_the_final_ends_it()
    {
        var bracket = StartTournament();
        // A 1 lets the first of a pair through and a 0 the second: pair (0, 1) with 1 leaves 0,
        // pair (2, 3) with 0 leaves 3.
        bracket.UpdateBattleResults([1, 0, 1, 1, 0, 0, 1, 0]);
        Assert.Equal([0, 3, 4, 6, 9, 11, 12, 15], bracket.heroPoss);
        Assert.Equal([6, bracket.heroIds[3]], bracket.GetCurrentBattleOfPlayer());

        // From 0, 3, 4, 6, 9, 11, 12, 15 this leaves 0, 6, 11, 12, and the next round leaves 0 and
        // 12, the final.
        bracket.UpdateBattleResults([1, 0, 0, 1]);
        bracket.UpdateBattleResults([1, 0]);
        Assert.Equal((bracket.heroIds[12], false), (Save.GetTournamentEnemyId(), bracket.end));

        WinRound(bracket);
        Assert.Equal((TournamentState.End, 1, true), (bracket.currentState, bracket.finalRs, bracket.end));
        // Each entry counts the battles that hero won: the player 4, the losing finalist at 12
        // three, the semi-finalists at 6 and 11 two.
        Assert.Equal([4, 0, 0, 1, 1, 0, 2, 0, 0, 1, 0, 2, 3, 0, 0, 1], bracket.heroResults);
    }

    [Fact]
    public void The_field_is_the_player_and_fifteen_others_but_never_the_last_hero()
    {
        // A hundred fields are drawn so that each hero who can appear does so at least once; the
        // union is then compared with the whole list.
        var fields = Enumerable.Range(0, 100).Select(_ => Save.RandomHeroesForTournament()).ToList();
        Assert.All(fields, field => Assert.Equal((6, 16), (field[0], field.Distinct().Count())));
        Assert.Equal(
            Save.player.unlocks.Where(row => row.ready && row.id != 62).Select(row => row.id),
            fields.SelectMany(field => field).Distinct().Order()
        );
    }

    [Theory]
    [InlineData("tournamentHeroIds", null)]
    [InlineData("tournamentHeroIds", "6,0,1,2,3,4,7,8,9,10,11,12,13,14,15,80")]
    [InlineData("tournamentHeroIds", "6,0,1,2,3,4,7,8,9,10,11,12,13,14,15,5")]
    [InlineData("tournamentHeroResults", "1,1,0,0,1,0,1,0,1,0,1,0,1,0,1,0")]
    [InlineData("tournamentHeroResults", "1,0,3,0,1,0,1,0,1,0,1,0,1,0,1,0")]
    [InlineData("tournamentState", 2)]
    [InlineData("tournamentState", -1)]
    public void A_bracket_that_cannot_be_played_is_no_tournament(string key, object? damage)
    {
        // One round is won first, so the stored bracket is a running one and the edited key alone
        // decides the outcome. In the row starting 1,1 both heroes of a pair have won the battle
        // they fought against each other.
        WinRound(StartTournament());
        Restart((key, damage));
        Assert.False(Save.player.inTournament);
    }
}
