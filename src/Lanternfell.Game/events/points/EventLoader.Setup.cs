/*
 * Builds a point in the scene from its fields: its area, marks, actor or enemy, and pop-up.
 * SetEvent runs the steps in order, with the checks for removal before the marks and actors are
 * made, and stops early for a point that is ruled out. Arm comes last and needs a script text; it
 * makes what a ready point shows and starts it if autoStart is set. The drawn reward and angle
 * replace the values in their fields, so later steps see the same draw.
 */
namespace Lanternfell.Game;

public sealed partial class EventLoader
{
    const float RadiusPerRange = 4;
    const float AnyAngle = 360;
    const float GatheringRadius = 0.23f;
    const float RingSizePerRadius = 2.03f;
    const float PopDelay = 0.3f;

    bool setting;
    bool boxColldier;
    SceneObject? enemyObj;
    SceneObject? rangeLine;
    SceneObject? redLine;

    public void SetEvent(string eName)
    {
        eventName = Script.Folder + eName;
        SetEvent();
        setting = true;
    }

    /// <summary>Reduces a list of rewards to the one that the point gives from now on.</summary>
    public string DrawReward() => itemID = itemID.Contains(',') ? World.Random.Pick(itemID.Split(',')) : itemID;

    public void HideBattleRangeLine() => redLine.IfAlive()?.Active = false;

    public void ShowBattleRangeLine()
    {
        if (!eo.eventOperating)
            redLine.IfAlive()?.Active = true;
    }

    public void HideEventPop() => myPopEvent.IfAlive()?.CloseEvent();

    void SetEvent()
    {
        // Leaves before the flag is raised, so the set-up stays open for another try once loading
        // is over.
        if (dataSet.loading && !emptyEventObject)
            return;
        // Set first, so that a fault in the set-up is not repeated every frame.
        setting = true;
        MeasureArea();
        DestroyCheck();
        if (destroying || regenDestroy)
            return;
        MakeScriptMarks();
        ItemCheck();
        if (destroying)
            return;
        DrawReward();
        MakeActor();
        // A mainObject given beforehand is kept. Otherwise it is the object made by the two steps
        // above, or the point itself if they made none.
        mainObject ??= basicObj ?? Owner;
        MakeSphere();
        SetEventList();
        if (textAsset is not null)
            Arm();
    }

    void MeasureArea()
    {
        var box = Owner.Get<BoxCollider>();
        box?.IsTrigger = true;
        boxColldier = box is not null;
        // A sphere that is already there gives its own radius. Otherwise meetingRange counts in
        // steps of 4, so 2 becomes 8. The result replaces the field, and MakeSphere and MakeEnemy
        // read it as a radius.
        meetingRange = !boxColldier && Sphere is { } sphere ? sphere.Radius : meetingRange * RadiusPerRange;
    }

    void MakeScriptMarks()
    {
        if (eventName == FieldEnemyScript && Sphere is { Radius: var radius })
        {
            redLine = MakeHere("Map/battleRangeCircle");
            redLine.LocalScale *= radius;
            redLine.SetLayerWithChildren(Layer.Sign);
            var centre = redLine.Child("center");
            // Undoes the ring's scale for its centre, which keeps its own size: with a radius of 8
            // it is 8 times 1/8.
            centre.LocalScale /= radius;
            centre.SetLayerWithChildren(Layer.Floor);
        }
        else if (eventName == GatheringScript)
        {
            basicObj = MakeHere("Map/something");
            (basicObj.Name, basicObj.Parent) = ("something", Owner);
            Owner.Need<SphereCollider>().Radius = GatheringRadius;
        }
    }

    void MakeActor()
    {
        if (basicObject == "" || eventName == LateActorScript)
            return;
        DrawAngle();
        if (basicObject == "walkSign")
        {
            ui.SetWalkSign(Owner);
            return;
        }
        // Here the point is its own actor, and destroying it at the end would take the actor away
        // too.
        if (basicObject == "this")
            (Owner.Layer, dontDestroyEnd) = (Layer.Body, true);
        var actor = basicObject switch
        {
            "this" => Owner,
            "innerObj" => Detached(Owner.Child("obj")),
            _ => MakeHere(basicObject, yaw: iniAngle),
        };
        // A template with "InParent" in its name only wraps the actor, which is then the child
        // called basicObjectName and is taken out of it.
        basicObj = actor.Name.Contains("InParent") ? Detached(actor.Child(basicObjectName)) : actor;
        basicObj.Name = basicObjectName;
    }

    void MakeSphere()
    {
        if (boxColldier)
            return;
        if (Sphere is null)
        {
            // Counts the switches that are on from the start of the list and stops at the first
            // that is off: on, on, off, on gives 2 and so colliderSize[1]. With none, the measured
            // range is used. colliderSize needs an entry for each switch.
            var grown = colliderSizeSwitch.TakeWhile(number => SwitchList[number]).Count();
            Owner.Add(new SphereCollider { Radius = grown == 0 ? meetingRange : colliderSize[grown - 1] });
        }
        Sphere?.IsTrigger = true;
    }

    void Arm()
    {
        var mayStart = SwitchChecking();
        // The sphere goes off only when the start switches are off. A point ruled out by noStart
        // keeps it on, and one with a box is left as it is.
        if (!mayStart && !boxColldier && !noStart)
            Sphere?.Enabled = false;
        if (enemyObjID != "" && mayStart)
            MakeEnemy();
        if (itemID != "" && eventName == LooseItemScript)
        {
            var mark = MakeHere("UI/itemObj");
            (mark.Name, mark.Parent) = ("itemObj", Owner);
        }
        if (popEvent)
            After(PopDelay, MakePopPanel);
        // Listed before autoStart is looked at, so that a script that starts at once finds its
        // point in the list.
        eo.eventListOnTheScene.Add(this);
        if (autoStart)
            StartEvent();
    }

    void MakeEnemy()
    {
        DrawAngle();
        enemyObj = MakeHere("Enemys/" + enemyObjID, yaw: iniAngle);
        enemyObj.Name = enemyID;

        var ring = MakeHere("Map/eventRange", height: 0.5f);
        // A range of 8 gives a scale of 16.24, a little more than twice the radius.
        ring.LocalScale = new(meetingRange * RingSizePerRadius);
        ring.Parent = Owner;
        var mark = MakeHere("Map/mapPoint_enemy", height: 2);
        (mark.Name, mark.Parent) = ("mapPoint_battle", ring);
        rangeLine = ring.Child("circle");
    }

    void MakePopPanel()
    {
        var panel = ui.MakePanel("eventPop", Level.Bubbles, false);
        panel.Name = "eventPop_" + eventNum.ToText();
        // A scale of -1 along x mirrors the panel.
        if (popLeft)
            panel.LocalScale *= new Vector3(-1, 1, 1);

        var pop = myPopEvent = panel.Need<EventPop>();
        pop.dataSet = dataSet;
        pop.motherEventObj = mainObject;
        pop.verticalDistance = verticalDistance;
        (pop.noStartSwitchIfOff, pop.noStartSwitchIfOn) = (noStartSwitchOffNum, noStartSwitchNum);
        pop.noStartByBird = noStartByBird;
        // Without a positive distance the pop-up keeps its own.
        if (popDistance > 0)
            pop.popDistance = popDistance;
        // Called after the fields above are filled, and tells the pop-up by name which method of
        // the point to call.
        pop.Setting(Owner, nameof(StartEventDirectly));

        if (eventName == FirstPopScript && !SwitchList[Switches.PopUpTutorialSeen])
        {
            panel.Add<TutoEventPop>();
            // Set together with the tutorial, so that later pop-ups don't get it again.
            SwitchList[Switches.PopUpTutorialSeen] = true;
        }
    }

    void DrawAngle()
    {
        // 360 asks for a random angle. The draw replaces it, so an actor and an enemy made by the
        // same point face the same way.
        if (iniAngle == AnyAngle)
            iniAngle = World.Random.Range(0, 360);
    }

    SceneObject MakeHere(string template, float yaw = 0, float height = 0) =>
        World.Make(template, Owner.Position + Vector3.UnitY * height, Space.Turn(0, yaw, 0));

    static SceneObject Detached(SceneObject part)
    {
        part.Parent = null;
        return part;
    }
}
