namespace Lanternfell.Game;

public sealed partial class FieldMenuPanel : GameComponent
{
    public Label hpmpText = null!;
    public Image hpBar = null!;
    public Image mpBar = null!;
    public ParticleEmissionControll hpmpTextParticle = null!;
    public bool opened;
    public int openingButtonIndex;

    public void SetMenu(bool sw) { }

    public void SetOn() { }

    public void SetOff() { }

    public void CloseFieldMenu() { }

    public void OpenFieldMenu() { }

    public void CheckMiniMapOpen() { }

    public void ReleaseMainButton() { }

    public void ResetPanel() { }

    public void SetSoulCharge() { }

    public void SetPowerPercentText() { }

    public void SetTrainingPercent(DataSet dt) { }

    public void SetTalkBox(int num) { }

    public void Warp(string mapName) { }
}
