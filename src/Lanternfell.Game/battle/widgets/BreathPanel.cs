namespace Lanternfell.Game;

/// <summary>Before the great dragon breathes, the heroine may turn tenths of her HP and MP into a shield.</summary>
public sealed class BreathPanel : GameComponent
{
    const int MostTenths = 9;

    public Label titleText = null!;
    public Label hpText_info = null!;
    public Label mpText_info = null!;

    /// <summary>The dragon, who hears "BreathStart" once she has decided.</summary>
    public SceneObject? returnObj;

    int hpCount;
    int mpCount;

    long hdCount => stats.GetBattleStat_hp().Times(hpCount * 0.1f);
    long mdCount => stats.GetBattleStat_mp().Times(mpCount * 0.1f);
    long totalCount => 3 * mdCount + 2 * hdCount;

    public void GetDataSet(DataSet dt)
    {
        dataSet = dt;
        ShowShares();
    }

    public void SetHP(int num) => Step(ref hpCount, num, Stat.MaxHp, bs.Heroine.hp, Texts.NoMoreHpToGive);

    public void SetMP(int num) => Step(ref mpCount, num, Stat.MaxMp, bs.Heroine.mp, Texts.NoMoreMpToGive);

    public void StartShield()
    {
        var (hp, mp, shield) = (hdCount, mdCount, totalCount);
        if (shield <= 0)
        {
            ui.ShowInfoTextBar(Texts.ShieldOfNothing, 2);
            return;
        }
        bs.Heroine.UseHP(hp);
        bs.Heroine.SpendMp(mp);
        bs.skill_mo?.MakeHPMPShield(shield);
        CancelShield();
    }

    public void CancelShield()
    {
        returnObj?.Send("BreathStart");
        ui.ClosePanel();
    }

    /// <summary>The limit counts tenths of her maximum, while what she gives is tenths of what she has.</summary>
    void Step(ref int tenths, int step, int maximum, long held, int refusal)
    {
        dataSet.PlaySound(step > 0 ? "click_6" : "click_2");
        tenths += step;
        if (tenths * 0.1f * stats.GetBattleStat(maximum) > held)
        {
            ui.ShowInfoTextBar(refusal, 2);
            tenths--;
        }
        tenths = Math.Clamp(tenths, 0, MostTenths);
        ShowShares();
        titleText.Text = $"{Heading(Texts.ShieldStrength)} = {totalCount.ToText()}";
    }

    void ShowShares()
    {
        hpText_info.Text = $"{Heading(Texts.HpToGive)}<  {(hpCount * 10).ToText()}%  >";
        mpText_info.Text = $"{Heading(Texts.MpToGive)}{(mpCount * 10).ToText()}%";
    }

    string Heading(int text) => $"< {dataSet.GetInfoText(text)} >\n";
}
