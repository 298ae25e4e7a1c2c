namespace Lanternfell.Game;

// A summon is cast for free, charges while she goes on fighting, and comes as her third turn ends.
public sealed partial class Skill_Vozedoror
{
    static readonly string[] summonMediaList = [Media.Terrenord, Media.Exceedrox, Media.Meteonix, Media.Sierra];

    /// <summary>0 while no summon charges; 1 after the cast, and one more with each end of her turn.</summary>
    public int summonTurn;

    string summonMedia = "";
    long summonMediaPower;
    SceneObject? summonCircle;
    SceneObject? summonObj;

    /// <summary>Whether the medium would call the very creature that leads the enemies.</summary>
    public bool CheckMagicSummonAndEnemy(string ids) =>
        ids switch
        {
            Media.Terrenord => FirstEnemyIs("terrenord"),
            Media.Exceedrox => FirstEnemyIs("exceedrox"),
            Media.Sierra => FirstEnemyIs("sierra"),
            _ => false,
        };

    /// <summary>Whether the medium is a summon while another one charges.</summary>
    public bool CheckMagicSummon(string ids) => summonTurn > 0 && summonMediaList.Contains(ids);

    bool FirstEnemyIs(string creature) => bs.battleInfo[1].myID.Contains(creature);

    void CastSummon()
    {
        summonCircle = bs.MakeMagicCircle_continue(Owner.Position, makingMediaObjName, FirstCircle, SecondCircle);
        (summonMedia, summonMediaPower) = (makingMediaObjName, PayForSlot());
        Sound("spell_1");
        After(1, MagicSummonStart);
    }

    void MagicSummonStart()
    {
        ui.ShowInfoTextBar(InfoText(Texts.SummonCharges, "#name", dataSet.GetMagicName(summonMedia)), 2);
        summonTurn++;
        After(1, ShowActPanel);
    }

    void MagicSummonStartFinal()
    {
        bs.BattleSubCameraClose();
        Action call = summonMedia switch
        {
            Media.Terrenord => CallTerrenord,
            Media.Exceedrox => CallExceedrox,
            Media.Meteonix => CallMeteonix,
            _ => CallSierra,
        };
        call();
        summonMedia = "";
    }

    /// <summary>The creature makes its entrance on a stage of its own, which takes the whole view.</summary>
    void ShowSummon()
    {
        Sound("powerUp_2");
        summonObj = World.Make(Media.TemplateOf(summonMedia), Owner.Position);
        bs.HideMiniBars();
    }

    void ReturnToBattlefield()
    {
        summonCircle.Destroy();
        summonObj.Destroy();
        bs.ShowMiniBars();
        eo.CameraMovement(bs.EnemyPoint(), false);
    }

    /// <summary>It counts even if she has already hit this fighter in the same turn.</summary>
    void SummonHits(BattleStats fighter, string type) => fighter.GetDamage_multi(summonMediaPower, type);

    void EndSummon()
    {
        summonTurn = 0;
        FadeOutMagicCamera();
        EndTurnDelay(1);
    }
}
