namespace Lanternfell.Game;

public sealed partial class DataSet_Stats
{
    /// <summary>Her level in each kind of <see cref="Training"/>, and her progress toward the next.</summary>
    public int[] statLevel = [1, 1, 1, 1, 1, 1];
    public float[] statLevel_try = new float[Training.Count];

    /// <summary>What each level of magic training adds to a spell's power.</summary>
    public float doubleSpRate = 0.05f;

    public float CheckPlayerDefRate() => CheckPlayerDefRate_level(statLevel[Training.Defence]);

    public float CheckPlayerDefRate_level(int level) => ByLevel(level, [0, 0.08f, 0.12f, 0.18f, 0.24f]);

    public float DefRate_defenceAct() => DefRate_defenceAct(statLevel[Training.Defence]);

    public float DefRate_defenceAct(int level) => (level - 1) * 0.08f + 0.3f;

    public float CheckHpRecoverRate() => CheckHpRecoverRate_level(statLevel[Training.HpRecovery]);

    public float CheckHpRecoverRate_level(int level) => ByLevel(level, [0.12f, 0.24f, 0.36f, 0.48f, 0.6f]);

    public float saveMpRate_now() => saveMpRate(statLevel[Training.MpSaving]);

    public float saveMpRate(int num) => ByLevel(num, [1, 0.9f, 0.8f, 0.6f, 0.5f]);

    public float CheckMpRecoverRate() => CheckMpRecoverRate_level(statLevel[Training.MpSaving]);

    public float CheckMpRecoverRate_level(int level) => ByLevel(level, [0.02f, 0.1f, 0.1f, 0.2f, 0.2f]);

    /// <summary>The rate of levels 1 to 5. Any other level counts as the first.</summary>
    static float ByLevel(int level, ReadOnlySpan<float> rates) =>
        rates[level >= 1 && level <= rates.Length ? level - 1 : 0];
}
