/*
 * Declares the field menu's labels, bars and lists, and the methods through which other code
 * drives it. The method bodies are empty, so a call changes no state here.
 */
namespace Lanternfell.Game;

public sealed partial class FieldMenuPanel : GameComponent
{
    /// <summary>
    /// The labels, bars and images start as null and must be assigned before use.
    /// </summary>
    public Label hpmpText = null!;
    public Image hpBar = null!;
    public Image mpBar = null!;
    public ParticleEmissionControll hpmpTextParticle = null!;
    public bool opened;
    public int openingButtonIndex;

    public void SetMenu(bool sw) { }

    public void SetOn() { }

    public void SetOff() { }

    /// <summary>
    /// ChangeDress calls this when an outfit goes on show.
    /// </summary>
    public void CloseFieldMenu() { }

    /// <summary>
    /// ChangeDress calls this when the viewing ends.
    /// </summary>
    public void OpenFieldMenu() { }

    public void CheckMiniMapOpen() { }

    public void ReleaseMainButton() { }

    public void ResetPanel() { }

    public void SetSoulCharge() { }

    public void SetPowerPercentText() { }

    public void SetTrainingPercent(DataSet dt) { }

    public void SetTalkBox(int num) { }

    public void Warp(string mapName) { }

    public MiniStatBar msb = null!;
    /// <summary>
    /// These lists start empty, so looping over them is fine before anything is added.
    /// </summary>
    public List<BattleInfoTextBar> battleInfoTextList = [];
    public List<Image> agtDirList = [];
    public List<Image> paneltyIcon = [];

    public void SetBattleMenu() { }

    public void BattleEnd() { }

    public void ResetDamageText() { }

    public void SetDamageText(long n) { }

    public void ShowBattleInfoText(string s) { }

    public void ShowMiniMap() { }

    public Image soulLight = null!;
    public SceneObject soulButton = null!;

    public void SetStoneCharge(float f) { }

    public void ResetSoulStone() { }
}
