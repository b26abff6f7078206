/*
 * Checks the script language that drives a game by lines of text: what its verbs print, and how a
 * failing line is reported. Run plays each script in a new TestGame, so values such as the coins
 * start afresh, and returns the printed lines without blank ones.
 */
using KiClash.Playtest;

namespace KiClash.Tests.Playtest;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_reads_writes_calls_and_waits()
    {
        var printed = Run(
            """
            # A comment, then a blank line.

            call Db.Instance.AddCoins 500
            print Db.Instance.player.coins
            set Db.Instance.aiVersusLvl Hard
            print Db.Instance.aiVersusLvl
            print Db.Instance.player.unlocks[2].status
            print Db.Instance.player
            print GPUICtrl.Instance.readyPanel
            set Viewport.Size.X 1000.5
            print Viewport.Size
            until GameTime.Frame 31 1
            wait 0.5
            print GameTime.Frame
            """
        );
        // The until line ends at frame 31, and waiting 0.5 seconds adds 30 frames at 60 a second,
        // which makes 61. Setting only Size.X leaves the 720 beside it as it was.
        Assert.Equal(["500", "Hard", "False", "EntityPlayer", "null", "1000.5,720", "61"], printed);
    }

    [Theory]
    [InlineData("dance", "no such verb")]
    [InlineData("press Elbow", "is no Key")]
    [InlineData("press 99", "is no Key")]
    [InlineData("wait -1", "no number of seconds")]
    [InlineData("print Db..player", "A path is")]
    [InlineData("print Db.player", "no field or property player")]
    [InlineData("call Db.AddCoins 5", "no method AddCoins")]
    [InlineData("set Db.Instance.player.unlocks[80] null", "no element")]
    [InlineData("print Db.Instance.nothing", "no field or property nothing")]
    [InlineData("print Db.Instance.player.unlocks[80]", "no element")]
    [InlineData("until Db.Instance.player.coins 7 1", "it is 0")]
    [InlineData("call Log.Error broken", "broken")]
    [InlineData("shot a.png", "--window")]
    public void A_line_that_fails_ends_the_script_with_its_number(string line, string reason)
    {
        var failure = Assert.Throws<PlayFailure>(() => Run($"wait 0.1\n{line}\nwait 0.1"));
        Assert.StartsWith("line 2: ", failure.Message);
        Assert.Contains(reason, failure.Message[(8 + line.Length)..]);
    }

    static string[] Run(string script)
    {
        using var game = new TestGame();
        var output = new StringWriter();
        new Script(game, output).Run(new StringReader(script));
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
