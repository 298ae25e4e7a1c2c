/*
 * Checks how DataSet_Stats turns base values, dress, pendant, nail and soul stone into the figures
 * used in and out of battle. SetDress, SetEquip and SetWeapon store the effects of what she wears,
 * and GetStat and GetBattleStat apply them to the base value when asked. GetBattleStat adds the
 * factors that belong to battle, such as the soul stone's powerRate. The tests set base values
 * directly, so the results can be followed by hand.
 */
namespace Lanternfell.Tests;

public sealed class StatsTests
{
    readonly TestGame game = new();

    DataSet_Stats Stats => game.Stats;

    [Fact]
    public void EachFactorIsFlooredInTurnAndLuckDoublesTheResult()
    {
        Stats.power = 101;
        Stats.powerRate = 2;
        game.Data.playerObjName = "vozedoror_1";
        Stats.SetDress();
        Stats.SetEquip("pendant3");
        Stats.SetWeapon("coronaNail");
        Assert.Equal((227, 454), (Stats.GetStat(Stat.Power), Stats.GetBattleStat(Stat.Power)));

        var skill = game.Skills;
        (skill.luckyMode, skill.nailPowerEffect_1) = (true, 1.5f);
        Assert.Equal(454, Stats.GetBattleStat(Stat.Power));
        game.Battle.battleStart = true;
        // Luck and the nail effect count only once battleStart is set. Then GetStat gives 227 × 2
        // = 454, and GetBattleStat gives 227 × 2 = 454, × 1.5 = 681, × 2 = 1362.
        Assert.Equal((454, 1362), (Stats.GetStat(Stat.Power), Stats.GetBattleStat(Stat.Power)));
    }

    [Theory]
    [InlineData("pendant4", "neoNail", 1260, 1100)]
    [InlineData("pendant1", "blueNail", 1800, 1000)]
    [InlineData("pendant2", "rareMetalNail", 1000, 1700)]
    [InlineData("brinicleSpirit", "darkNail", 1800, 1000)]
    public void NewGearLeavesNothingOfTheOld(string pendant, string nail, long sp, long power)
    {
        (Stats.sp, Stats.power) = (1000, 1000);
        // This first set is worn only to be replaced. If any of its effects stayed, the totals on
        // the base of 1000 would differ from those of the new pendant and nail alone.
        Stats.SetEquip("pendant3");
        Stats.SetWeapon("ironNail");

        Stats.SetEquip(pendant);
        Stats.SetWeapon(nail);

        Assert.Equal((sp, power), (Stats.GetStat(Stat.Sp), Stats.GetStat(Stat.Power)));
    }

    [Fact]
    public void AgilityGrowsEverMoreSlowlyWithTheSoulStone()
    {
        // Sets the dress factors to 1, so that only the soul stone shapes the result.
        Array.Fill(Stats.effectByDress, 1);
        Stats.agt = 1001;
        foreach (
            var (rate, agility) in ((float, long)[])
                [(1, 1101), (1.2f, 1201), (6, 1601), (7, 1671), (10, 1701), (100, 1801)]
        )
        {
            // The gain flattens out: going from rate 1 to 1.2 adds 100, and so does going from 10
            // to 100. The odd base of 1001 shows the flooring, as 1001 × 1.1 = 1101.1 gives 1101.
            Stats.powerRate = rate;
            Assert.Equal(agility, Stats.GetBattleStat(Stat.Agt));
        }
    }

    [Fact]
    public void TheSoulStoneGrowsButGivesPowerOnlyWhereItMay()
    {
        Stats.ChargeSoul(5000);
        // The charge stops at the goal of 1000, and the surplus is lost.
        Assert.Equal(1000, Stats.nowSoulCharge);

        // With powerOK off, the upgrades raise level and goal but leave powerRate at 1.
        // SetGoldPower then gives the rate of level 3 even though powerOK is still off.
        Stats.powerOK = false;
        Stats.UpgradeSoulStone();
        Stats.UpgradeSoulStone();
        Assert.Equal((3, 1600, 0, 1f), (Stats.soulLevel, Stats.soulGoal, Stats.nowSoulCharge, Stats.powerRate));
        Stats.SetGoldPower();
        Assert.Equal(4, Stats.powerRate);
    }

    [Fact]
    public void CostsFollowHerMaxMp()
    {
        (Stats.maxMp, Stats.mp, Stats.powerRate) = (500, 30, 2);

        Stats.SpendMP(0.5f);

        // The 0.5 is a share of maxMp, 250 at least, which is more than the 30 she has, so mp
        // stops at 0. A nail that is not known costs nothing.
        Assert.Equal((0, 3400, 0), (Stats.mp, Stats.NailMp("nail_4"), Stats.NailMp("nail_9")));
    }

    [Fact]
    public void SpecialEquipmentIsWornOnceAndLeavesNoTraceWhenTakenOff()
    {
        game.Data.specialPendantList = ["rukaWing", "luckyHairBand", "fairyFlower", "braveCoin"];
        game.GoTo(TestGame.Yard);
        // The second arrival would show a wing put on twice.
        game.GoTo(TestGame.Yard);
        var skill = game.Skills;
        Assert.Single(game.Heroine.Tree(), part => part.Name == "rukaWing");
        Assert.Equal(
            (6, 1.5f, true),
            (game.Heroine.Need<Agent>().Speed, skill.soulSpeedBuff, game.Data.switchList[300])
        );

        game.Data.specialPendantList.Clear();
        // Emptying the list changes nothing by itself; this call compares it with what she wears
        // and takes the effects back.
        Stats.SetSpecialEquip_all();
        game.Tick();
        Assert.Null(game.Heroine.Search("rukaWing"));
        Assert.Equal(
            (4.2f, 1, false),
            (game.Heroine.Need<Agent>().Speed, skill.soulSpeedBuff, game.Data.switchList[300])
        );
    }

    [Fact]
    public void ABirdCannotChangeHerPendant()
    {
        Stats.SetEquip("pendant4");
        // While switch 72 is on, SetEquip changes neither the name nor the effects.
        game.Data.switchList[72] = true;
        Stats.SetEquip("pendant5");

        Assert.Equal(("pendant4", 1.05f), (Stats.equipName, Stats.effectByPendant[Stat.Sp]));
    }
}
