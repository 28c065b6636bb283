using Kobbler.Playtest;

namespace Kobbler.Tests;

/// <summary>A volume played as a new player meets it: one level after another, as the flow leads, to what its boss unlocks.</summary>
public class CampaignTests : EngineTest
{
    [FreshFact]
    public void ANewPlayerRollsThroughWindmillDownsToTheSecondBall()
    {
        var rig = new Rig(Level.FromAssets, 1);
        rig.Start(new Plan(rig.Level.Routes.Gold));
        for (int level = 1; level <= 15; level++)
        {
            Journal journal = rig.PlayOn("gold");
            Assert.True(journal.Succeeded, $"Level {level}: {journal.Outcome}");
            Assert.Equal((level, 3), (rig.Level.Number, MedalsManager.GetLevelMedal(level)));
        }

        Until(() => GameManager.IsActiveState("LevelSelectMenu"), 60);
        Seconds(2);
        Assert.Equal("SkinUnlockedPopup", Popups.Visible.SingleOrDefault()?.Entity.Name);
        Assert.True(PlayerSkins.IsSkinUnlocked(2));
        Assert.Equal((16, 2), (LevelIndex.Open, LevelButtonsScrollMove.CurrentVolumeRound));
    }
}
