/*
 * Keeps the soul stone's level, charge and multiplier. The multiplier in force is stored, not
 * worked out on reading, so after powerOK changes, SetPowerRate must run for it to take effect.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet_Stats
{
    const int SoulGoalPerLevel = 200;

    /// <summary>The multiplier in force: the soul stone's own where <see cref="powerOK"/>, else 1.</summary>
    public float powerRate = 2;
    public float powerRate_origin = 2;
    public float powerInterval = 1;
    public int chargeInterval = 300;
    public int soulLevel = 1;
    public int nowSoulCharge;
    public int soulGoal = 1000;
    public bool powerOK;

    public float SoulShare => (float)nowSoulCharge / soulGoal;
    public string PowerPercent => (powerRate * 100).ToText();

    public void SetPowerRate() => UsePowerRate(powerOK ? powerRate_origin : 1);

    public void SetGoldPower() => UsePowerRate(powerRate_origin);

    public void ChargeSoul(int num) => nowSoulCharge = Math.Min(soulGoal, nowSoulCharge + num);

    /// <summary>
    /// The goal grows by 200 for each level already reached: at level 1 it goes from 1000 to 1200,
    /// at level 2 to 1600. SetPowerRate comes last because it reads the raised powerRate_origin.
    /// </summary>
    public void UpgradeSoulStone()
    {
        chargeInterval = SoulGoalPerLevel * soulLevel;
        soulGoal += chargeInterval;
        soulLevel++;
        powerInterval = 1;
        powerRate_origin += 1;
        nowSoulCharge = 0;
        SetPowerRate();
    }

    void UsePowerRate(float rate)
    {
        powerRate = rate;
        pc.fmp.IfAlive()?.SetPowerPercentText();
    }
}
