/*
 * Checks two edges of the stored data: what clearing it leaves behind, and how a settings file
 * that can't be used is reported and replaced by defaults.
 */
using KiClash.Platform.Storage;
using KiClash.Services;

namespace KiClash.Tests.Services;

public class SettingsTests
{
    [Fact]
    public void Clearing_the_data_empties_the_save_but_not_the_memory()
    {
        using var run = new ServicesRun();
        // One watched video sets today's count to 1, which must stay in memory after the save is
        // emptied.
        run.AnswersToAVideo();
        run.Facade.ClearData();
        Assert.Empty(Prefs.All);
        Assert.Equal(1, run.Facade.numRewardToday);
    }

    [Theory]
    [InlineData("""{ "MaxRewardAds": 1, """, "LineNumber")]
    [InlineData("null", "JSON object")]
    [InlineData("""{ "MaxRewardAds": 1, "StepTimeAds": "soon" }""", "StepTimeAds")]
    [InlineData("""{ "MaxRewardAds": 1, "StepTimeAds": -1 }""", "StepTimeAds")]
    [InlineData("""{ "MaxRewardAds": 1, "LinkPage": null }""", "LinkPage")]
    [InlineData("""{ "MaxRewardAds": 1, "LinkPgae": "" }""", "LinkPgae")]
    [InlineData("""{ "MaxRewardAds": 1, "DevModePresses": [5] }""", "DevModePresses")]
    [InlineData("grown past any settings", "larger than")]
    public void A_bad_settings_file_gets_one_warning_that_names_the_fault_and_the_defaults(string json, string fault)
    {
        // Two megabytes of text (2 << 20 letters) are built here, as they would be unwieldy in an
        // attribute.
        if (json == "grown past any settings")
            json = $$"""{ "MaxRewardAds": 1, "UpdateNote": "{{new string('a', 2 << 20)}}" }""";
        using var run = new ServicesRun(json);
        // Loading the scene again must not repeat the warning.
        Scenes.Load(0);
        run.Step();
        Assert.Contains(fault, Assert.Single(run.Warnings));
        // The file is refused as a whole: its valid cap of 1 is dropped along with the faulty
        // entry.
        Assert.Equal((180, QN_Interface.NoCap), (run.Facade.StepTimeAds, run.Facade.maxRewardPerDay));
    }
}
