namespace Lanternfell.Game;

/// <summary>The numbers of the heroine's six stats.</summary>
public static class Stat
{
    public const int MaxHp = 0;
    public const int MaxMp = 1;
    public const int Sp = 2;
    public const int Power = 3;
    public const int Def = 4;
    public const int Agt = 5;
    public const int Count = 6;
}

/// <summary>The numbers of her six kinds of training, which index <see cref="DataSet_Stats.statLevel"/>.</summary>
public static class Training
{
    public const int Attacks = 0;
    public const int HpRecovery = 1;
    public const int Defence = 2;
    public const int Nails = 3;
    public const int MpSaving = 4;
    public const int MagicPower = 5;
    public const int Count = 6;
}
