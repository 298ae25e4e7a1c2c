/*
 * Brings companions into the battle and takes them out again. SummonStart checks the request and
 * reserves a place, then timers run SummonCircle, SummonEffect and SummonFinal, and the companion
 * arrives about 2.5 seconds later. Companions already in the scene come through AddCompanions
 * instead, and both paths end in Join, which makes them fighters. After the battle DismissSummons
 * plays the farewell and ClearSummon destroys those not named in noDestroyAfterBattle.
 */
namespace Lanternfell.Game;

// Companions who join at the start, and those whom she summons.
public sealed partial class BattleSystem
{
    const int MostSummons = 4;

    /// <summary>How far a summoned companion stands from a foe's body, below the top of the companion's head.</summary>
    const float CompanionRoom = 1.8f;
    const float CompanionHeight = 1.6f;
    /// <summary>
    /// With MostRoomSteps this limits the push to 24 × 0.25 = 6 units for each foe.
    /// </summary>
    const float RoomStep = 0.25f;
    const int MostRoomSteps = 24;

    /// <summary>Summoning a companion before a certain foe is a meeting, until its switch is on.</summary>
    static readonly (string[] Companions, string Foe, int[] Unless, string Scene)[] Meetings =
    [
        (["Rizav"], "blackDragon", [Switches.RizavMetBlackDragon], "Event/event_233"),
        (["Rizav", "Rizav2"], "priestStone", [Switches.RizavMetPriestStone], "Event/event_250"),
        (["Zovo"], "crox", [Switches.ZovoMetCrox], "Event/event_223"),
        (["Rodoz"], "blueFlower", [Switches.RodozMetBlueFlower, Switches.AgamoFled], "Event/event_226"),
        (["Derada"], "crown", [Switches.DeradaMetCrown], "Event/event_230"),
        (["Vazaviv"], "pheonix", [Switches.VazavivMetPhoenix], "Event/event_227"),
    ];

    /// <summary>The places beside the heroine that are taken.</summary>
    readonly List<string> summonPosition = [];
    (string Id, float Rate) summonInfo;
    /// <summary>
    /// Carries the spot from SummonStart to the timed steps, as summonInfo carries the id and rate.
    /// There is one of each, so only one summon can be under way at a time.
    /// </summary>
    Vector3 summonPos;

    public List<SceneObject> summonList { get; } = [];

    /// <summary>The ids of the companions who stay in the scene afterwards.</summary>
    public List<string> noDestroyAfterBattle { get; } = [];

    /// <summary>
    /// Evaluated anew at each enumeration, so both lists it reads must stay intact until
    /// ClearSummon has gone through it.
    /// </summary>
    IEnumerable<SceneObject> Leaving =>
        summonList.Where(companion => companion.Exists() && !CheckSpecialDispatch(companion.Need<BattleStats>().myID));

    public void ShowSummonPanel() =>
        ui.MakePanel("listPanel_hor_scroll", 3, true)
            .Need<ListPanel_hor_scroll>()
            .Setting(
                dataSet,
                Texts.SummonMenu,
                Owner,
                nameof(ShowTeamInfo),
                dataSet.underlingList,
                nameof(CloseSummonPanel),
                Owner,
                "Character/icon_",
                dataSet.underlingList.ConvertAll(BaseForm)
            );

    public void ShowTeamInfo(string tID) =>
        ui.MakePanel("teamInfoPanel", 3, true).Need<TeamInfoPanel>().Setting(dataSet, tID);

    public void CloseSummonPanel() => ShowActPanel();

    /// <summary>Calls a companion to her side. False when that was refused, and the menu is back.</summary>
    /// <param name="info">"id,agility rate,place"</param>
    public bool SummonStart(string info)
    {
        // Three fields are expected, such as "Rizav,0.8,side". The refusals come first, so a
        // refused summon reserves no place and changes no summon state.
        var fields = info.Split(',');
        if (summonPosition.Count >= MostSummons)
            RefuseAtOnce(Texts.NoRoomToSummon, 2);
        else if (IsPresent(fields[0]))
            RefuseAtOnce(Texts.AlreadySummoned, 1.5f);
        else if (FreePlace(fields[2]) is not { } place)
            RefuseAtOnce(Texts.PlaceTaken, 1.5f);
        else
        {
            summonInfo = (fields[0], fields[1].ToFloat());
            // TakePlace reserves the place as well as giving its offset, so it must run once per
            // accepted summon. The spot is cleared of foes first and then passed to
            // GetBottomPoint.
            summonPos = pc.GetBottomPoint(ClearOfFoes(dataSet.playerObj.Position + TakePlace(place)));
            eo.CameraMovement(summonPos, false);
            After(0.3f, SummonCircle);
            return true;
        }
        return false;
    }

    /// <summary>A "2" in an id means the stronger form of the same companion.</summary>
    public static string BaseForm(string id) => id.Replace("2", "");

    bool CheckSpecialDispatch(string id) => noDestroyAfterBattle.Contains(id);

    string? FreePlace(string wanted)
    {
        // "side" leaves the choice to this method, and a taken "back" is treated alike. With only
        // "right" taken, the count is 1, so "right" is tried and "left" is returned. With "right"
        // and "left" taken, the count is 2 and "back" is returned. If that is taken too, the
        // result is null and the summon is refused.
        if (wanted == "side" || (wanted == "back" && summonPosition.Contains("back")))
            wanted = summonPosition.Count(place => place != "back") > 1 ? "back" : "right";
        string[] choices = wanted switch
        {
            "right" => ["right", "left"],
            "left" => ["left", "right"],
            _ => [wanted],
        };
        return choices.FirstOrDefault(place => !summonPosition.Contains(place));
    }

    Vector3 TakePlace(string place)
    {
        var heroine = dataSet.playerObj;
        var offset = place switch
        {
            "front" => heroine.Forward * 1.5f,
            "back" => -heroine.Forward,
            "right" => heroine.Right * 1.5f,
            "left" => heroine.Right * -1.5f,
            _ => Vector3.Zero,
        };
        // A place name outside the four gives no offset, so the companion starts from the
        // heroine's own spot, reserves nothing and does not count towards MostSummons.
        if (offset != Vector3.Zero)
            summonPosition.Add(place);
        return offset;
    }

    /// <summary>Moves a spot straight away from any foe whose body, at a companion's height, is too near it.</summary>
    Vector3 ClearOfFoes(Vector3 spot)
    {
        foreach (var foe in LivingEnemies)
        {
            // Height is dropped so that the push stays level.
            var away = (spot - foe.Owner.Position) with { Y = 0 };
            // A spot right on top of the foe has no direction to normalize, so the push then goes
            // towards the heroine's back.
            var step = (away.Length() > 0.01f ? Vector3.Normalize(away) : -dataSet.playerObj.Forward) * RoomStep;
            for (
                var tries = 0;
                tries < MostRoomSteps && Reach.GapTo(foe.Owner, spot, CompanionHeight) < CompanionRoom;
                tries++
            )
                spot += step;
        }
        return spot;
    }

    void SummonCircle()
    {
        World.Make("Magics/magicCircle_warp", summonPos);
        PlaySound("spell_3");
        After(0.5f, SummonEffect);
    }

    void SummonEffect()
    {
        dataSet.MakeEffect("homeMagic2", summonPos + Vector3.UnitY);
        After(1, SummonSound);
        After(1.7f, SummonFinal);
    }

    void SummonSound() => PlaySound("spell_6");

    void SummonFinal()
    {
        var (id, rate) = summonInfo;
        // The model comes from the base form but the object keeps the full id: "Rizav2" is made
        // from "Character/Rizav" and named "Rizav2".
        var summonObj = World.Make("Character/" + BaseForm(id), summonPos, dataSet.playerObj.Rotation);
        summonObj.Name = id;
        var actor = summonObj.GetOrAdd<CharacterBasic>();
        // The companion stays on the arrival layer for 1.8 seconds, until ChangeSummonLayer puts
        // it on the normal body layer.
        actor.ChangeBodyLayer(Layer.ArrivingSummon);
        dataSet.MakeEffect("summonLight", summonPos);
        Join(summonObj, id, rate);
        if (eo.el?.eventName == "EventFiles/event_202")
            summonObj.Add<BoxCollider>();
        CheckSummonEvent(id);
        After(1.8f, ChangeSummonLayer);
        EndTurn(2);

        void ChangeSummonLayer() => actor.ChangeBodyLayer(Layer.Body);
    }

    void CheckSummonEvent(string id)
    {
        // A meeting needs the right companion, its foe present and all of its switches off; Rodoz
        // before blueFlower, for example, is skipped if either switch is on. The search goes on
        // after a match.
        foreach (var (companions, foe, unless, scene) in Meetings)
        {
            if (!companions.Contains(id) || !IsPresent(foe) || unless.Any(number => dataSet.switchList[number]))
                continue;
            noDestroyAfterBattle.Add(companions[0]);
            World.Make(scene, dataSet.playerObj.Position);
        }
        // This meeting has no scene to play, so its switch is set here directly.
        if (id == "Zaze" && IsPresent("maro"))
        {
            noDestroyAfterBattle.Add(id);
            dataSet.switchList[Switches.ZazeMetMaro] = true;
        }
    }

    void AddCompanions()
    {
        var switches = dataSet.switchList;
        // Only one source is used per battle. While addPartyList has names, the switches for Zarav
        // and Rodoz stay on and wait for a later battle.
        if (addPartyList != "")
        {
            // An id without a row in dollStats gives a null rate, and the companion keeps its own
            // agility.
            foreach (var id in addPartyList.Split(','))
                JoinFromScene(id, dataSet.dollStats.Find(row => row.id == id)?.agt.ToFloat());
            addPartyList = "";
        }
        else if (switches[Switches.ZaravJoinsNextBattle])
        {
            // Reserves her right side, so a later summon that asks for it is sent to the left.
            summonPosition.Add("right");
            JoinFromScene("Zarav", 1.5f);
            switches[Switches.ZaravJoinsNextBattle] = false;
        }
        else if (switches[Switches.RodozJoinsNextBattle])
        {
            summonPosition.Add("right");
            JoinFromScene("Rodoz", 0.8f);
            (switches[Switches.RodozJoinsNextBattle], switches[Switches.RodozLeavesAfterBattle]) = (false, true);
        }
    }

    void JoinFromScene(string id, float? agilityRate)
    {
        noDestroyAfterBattle.Add(id);
        // The companion must already stand in the scene under its id in lower case.
        Join(World.Need(id.ToLowerInvariant()), id, agilityRate);
    }

    /// <param name="agilityRate">Relative to the heroine's agility; null keeps the fighter's own.</param>
    void Join(SceneObject companion, string id, float? agilityRate)
    {
        Skills.underlingList.Add(id);
        summonList.Add(companion);
        var fighter = companion.GetOrAdd<BattleStats>();
        (fighter.hp, fighter.myID, fighter.teamNum) = (1, id, Team.Heroine);
        // A pattern already on the fighter is kept; "myAct" is only the fallback.
        if (fighter.actPattern.Length == 0)
            fighter.actPattern = ["myAct"];
        if (agilityRate is { } rate)
            fighter.agt = stats.GetBattleStat(Stat.Agt).Times(rate);
        SetAgtMax();
        fighter.agtMax = agtMax;
        // Started here because BattleStart has already gone through its own list by the time
        // AddCompanions runs. The id, team, pattern and agility must be set before this call.
        fighter.BattleStart(this);
        battleInfo.Add(fighter);
    }

    void DismissSummons()
    {
        foreach (var companion in Leaving)
        {
            World.Make("Effects/homeMagic4", companion.Position);
            dataSet.MakeEffect("homeMagic4", companion.Position);
        }
        // Slightly shorter than the 1.5 seconds EndBattle waits for EndBattleFinal, so the
        // companions are gone before the next event begins.
        After(1.4f, ClearSummon);
    }

    void ClearSummon()
    {
        foreach (var companion in Leaving)
            companion.Destroy();
        // These lists decide who is in Leaving, so they are cleared only after the loop.
        noDestroyAfterBattle.Clear();
        summonList.Clear();
        summonPosition.Clear();
    }
}
