namespace Lanternfell.Game;

public sealed partial class BattleStats
{
    public static readonly Colour LitLamp = new(0.67f, 0.79f, 0.78f);
    static readonly Colour DarkLamp = new(0, 0, 0, 0.15f);

    /// <summary>How full its gauge is, out of <see cref="agtMax"/>.</summary>
    public long agtSum;
    public long agtMax;

    /// <summary>A factor on its agility until its next turn.</summary>
    public float agtPenalty = 1;

    bool GaugeRuns => Alive && !(bs.onlyEnemyMode && teamNum == Team.Heroine);

    /// <summary>One step of its gauge.</summary>
    public long GetAgt() =>
        Numbers.Floor(agtPenalty * agt * (1 - agtPaneltyByIce) * (playerMode ? skill_mo.AgtEffect() : 1));

    public long GetRemainedAgt() => agtMax - agtSum;

    public float GetAgtRate() => agtMax > 0 ? (float)agtSum / agtMax : 0;

    /// <summary>Whether one more step fills its gauge.</summary>
    public bool NextOK() => Alive && agtSum + GetAgt() >= agtMax;

    public void PlusAgt() => PlusAgt(GetAgt());

    /// <summary>Advances for as long as a fighter of that speed needs to gain that much.</summary>
    public void PlusAgt(long num, long speed) => PlusAgt(speed > 0 ? num.Times((float)GetAgt() / speed) : 0);

    public void PlusAgt(long n)
    {
        if (!GaugeRuns)
            return;
        agtSum += n;
        SetMiniBar();
    }

    public void RestartAgt()
    {
        if (!Alive)
            return;
        agtSum = 0;
        SetMiniBar();
    }

    /// <summary>Makes it a hair slower than each of its kind in the list, so that they never tie.</summary>
    public void AdjustAgt(List<BattleStats> bss) => agt -= bss.Count(other => other.myID == myID);

    public void SetAgtPenalty(float s)
    {
        agtPenalty = Math.Max(agtPenalty - s, 0.1f);
        if (!playerMode)
            return;
        if (agtPenalty < 1)
            ShowAgtPaneltyText(
                dataSet.GetInfoText(Texts.AgilityLowered).Replace("#power", 100L.Times(agtPenalty).ToText())
            );
        SetAgtDirList();
    }

    public void SetAgtPenalty(float s, string type)
    {
        if (!type.Contains("ice") || !(noAgtDownByIce || (playerMode && stats.noAgtPaneltyByIce)))
            SetAgtPenalty(s);
    }

    public void SetMiniBar()
    {
        msb.IfAlive()?.SetAgtBar();
        if (!playerMode || pc.fmp is not { } hud)
            return;
        hud.paneltyIcon[0].Fill = damagePaneltyByThunder / maxThunderRate;
        hud.paneltyIcon[1].Fill = (float)damagePaneltyCountByFire / maxFireCount;
        hud.paneltyIcon[2].Fill = agtPaneltyByIce / maxIceRate;
        SetAgtDirList();
    }

    /// <summary>Each tenth of agility that she has lost puts out one lamp.</summary>
    public void SetAgtDirList()
    {
        foreach (var (i, lamp) in (pc.fmp?.agtDirList ?? []).Index())
            lamp.Colour = (agtPenalty - agtPaneltyByIce) * 10 - 1 >= i ? LitLamp : DarkLamp;
    }
}
