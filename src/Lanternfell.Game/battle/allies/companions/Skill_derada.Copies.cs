namespace Lanternfell.Game;

// His decoys. They never act, and one that is struck down blows up in the heroine's face.
public sealed partial class Skill_derada
{
    const long BlastDamage = 10000;

    public bool copyMode;
    public List<SceneObject> copyPoint = [];
    public Template copySample = null!;
    public Template copyEffect = null!;
    public Template blastEffect = null!;

    readonly List<BattleStats> copyList = [];
    int copyCount;
    Skill_derada? master;

    /// <summary>He attacked at his last turn, and swaps places at the next.</summary>
    bool attackTry;

    /// <summary>The copy points, kept as he first stood. A place that he takes is traded for the one that he leaves.</summary>
    Vector3[] Places => field ??= [.. copyPoint.Select(point => point.Position)];

    List<BattleStats> Copies => copyList.FindAll(copy => copy.Exists());

    void CallCopies()
    {
        Sound("spell_10");
        foreach (var place in Places.Append(Owner.Position))
            Spawn(copyEffect, place);
        After(0.3f, MakeCopys);
    }

    void MakeCopys()
    {
        copyList.Clear();
        foreach (var (i, place) in Places.Index())
        {
            var copy = Spawn(copySample, place);
            copy.Name = "cat_" + i.ToText();
            copy.Face(dataSet.playerObj.Position);
            copy.Need<BattleStats>().agt = 0;
            copy.Need<Skill_derada>().master = this;
            copyList.Add(Reinforce(copy));
            copyCount++;
        }
        ChangePos();
    }

    void ChangePos()
    {
        var copies = Copies;
        if (attackTry)
            copies.ForEach(copy => Spawn(copyEffect, copy.Owner.Position));
        attackTry = false;

        var chosen = copies[World.Random.Range(0, copies.Count)];
        var (place, yaw) = (Owner.Position, Owner.Yaw);
        Put(bss, chosen.Owner.Position, chosen.Owner.Yaw);
        Put(chosen, place, yaw);
        Places[copyList.IndexOf(chosen)] = place;

        bs.specialTurnNum = 0;
        EndTurnAfter(0.2f);

        // An agent would walk back to where it was going.
        static void Put(BattleStats fighter, Vector3 at, float yaw)
        {
            fighter.cb.SetAgentOff();
            (fighter.Owner.Position, fighter.Owner.Yaw, fighter.iniPos) = (at, yaw, at);
        }
    }

    void LoseCheck()
    {
        if (copyMode)
            After(0.5f, Explosion);
        else
            Copies.ForEach(DestroyCopy);
    }

    void DestroyCopy(BattleStats copy)
    {
        Spawn(copyEffect, copy.Owner.Position);
        copy.hp = 0;
        copy.Owner.Destroy();
    }

    void Explosion()
    {
        Rumble("explosion_3", 2, 2);
        Spawn(blastEffect, Owner.Position);
        master?.copyCount -= 1;
        bs.Heroine.GetDamage(BlastDamage, "ignore");
        After(0.3f, SmokeOut);
    }

    void SmokeOut() => Owner.Destroy();
}
