/*
 * Tries out small components one at a time, each on an object that Make builds from a line of YAML
 * and places in a fresh game. A test usually lets time pass or sends the object a message, then
 * reads the component's effect on scale, material, sound or existence. Make fills the game field,
 * so a test has to call it before it uses that field; the test of damage shots is the exception
 * and runs in a battle of its own. Switch 401 is on and 402 off in all games from Make, and the
 * switch cases rest on that.
 */
namespace Lanternfell.Tests;

/// <summary>The small components that effects and props carry, each on an object made from one line.</summary>
public sealed class SmallComponentTests
{
    /// <summary>
    /// Clip rest plays unless a component picks another. It lasts 10 seconds, long enough not to
    /// end during a test, while other ends after 1.
    /// </summary>
    const string Clips = "Animator: { clips: { rest: { length: 10 }, other: { length: 1 } } }";
    const string Chest = "Model: Map/chest";
    const string Hum = "SoundSource: { clip: Sounds/ambience_fire, loop: true }";

    /// <summary>
    /// Set by Make. xUnit creates a new instance of the class for each case, so no game is carried
    /// over to the next.
    /// </summary>
    TestGame game = null!;

    SceneObject Make(string components)
    {
        game = new(
            switches: [401],
            content: TestHost.ContentWith(("thing.yaml", $"{{ {components} }}"), ("speaker.yaml", "SoundSource:"))
        );
        // Cleared before the object is made, so whatever it plays from its first moment is counted
        // and the game's own start is not.
        game.Sounds.Clear();
        return game.World.Make("thing", new Vector3(5, 0, 0));
    }

    /// <summary>
    /// The number is the second at which the object must be gone, and null means that it stays. The
    /// full light animation adds up its parts: 0.5 + 0.5 + 1 + 1 = 3. The one without liveTime
    /// stays lit, although its other times add up to 100.5. For the switch fields, 401 is on and
    /// 402 off, so destroySwitch acts on a switch that is on and destroySwitchIfOff on one that is
    /// off.
    /// </summary>
    [Theory]
    [InlineData("SelfDestruct: {}", 4)]
    [InlineData("SelfDestruct: 0", null)]
    [InlineData("DestroyOnPlay: {}", 0)]
    [InlineData("GizmoVisualizer: {}, SimpleDestroy: {}", null)]
    [InlineData("SimpleDestroy: 2", 2)]
    [InlineData("SimpleDestroy: { destroySwitch: 401 }", 0)]
    [InlineData("SimpleDestroy: { destroySwitchIfOff: 402 }", 0)]
    [InlineData("SimpleDestroy: { destroySwitch: 402, destroySwitchIfOff: 401 }", null)]
    [InlineData("PlaySound: { destroyTime: 1 }", 1)]
    [InlineData("PlaySound_multi: { destroyTime: 1 }", 1)]
    [InlineData("Light: {}, LightAnimation: { delayTime: 0.5, openingTime: 0.5, liveTime: 1, endTime: 1 }", 3)]
    [InlineData("Light: {}, LightAnimation: { openingTime: 0.5, endTime: 100 }", null)]
    public void ObjectsGoWhenTheirTimeIsUp(string components, int? seconds)
    {
        var thing = Make(components);
        if (seconds is { } due)
            Assert.Equal(due, game.WaitUntil(() => !thing.Exists()), 0.08f);
        else
            game.Wait(110);
        Assert.Equal(seconds is null, thing.Exists());
    }

    [Theory]
    [InlineData("SetAnimatorSpeed: 3", "rest", 3, 3)]
    [InlineData("AnimationStartTime: 2", "rest", 1.9f, 2.25f)]
    [InlineData("SetAnimation: other", "other", 1, 1)]
    [InlineData("SetAnimation: { startAnimation: other, switchNum: 401 }", "other", 1, 1)]
    [InlineData("SetAnimation: { startAnimation: other, switchNum: 402 }", "rest", 1, 1)]
    public void ClipsStartAsTheyAreTold(string component, string state, float least, float most)
    {
        var animator = Make($"{Clips}, {component}").Need<Animator>();
        game.Wait(1);
        Assert.Equal(state, animator.State);
        // Progress is a share of the clip, so times its length it gives seconds: at triple speed,
        // one second of play brings the 10 second clip to 0.3, which is 3.
        Assert.InRange(animator.Progress * animator.LengthOf(state), least - 0.05f, most + 0.05f);
    }

    [Fact]
    public void ABridgedEventShowsAHiddenPartLater()
    {
        // The target is the object itself, so the bridge calls Wood on the Effect beside it after
        // its delay of 0.5.
        var thing = Make(
            "Effect: { wood: log }, AnimationBridge: { targetObj: ., functionName: Wood, delayTimes: 0.5 }, children: { log: {} }"
        );
        game.Tick();
        thing.Send("DoAction");
        Assert.Equal(0.5f, game.WaitUntil(() => thing.Child("log").Active), 0.02f);
        // Destroy here puts the shown part away again and leaves the object itself in place.
        thing.Send("Destroy");
        game.Tick();
        Assert.Equal((true, false), (thing.Exists(), thing.Child("log").Active));
    }

    [Fact]
    public void DriversPlaceTurnAndSizeTheirObjects()
    {
        var thing = Make(
            """
            Scaler: { rate: 2, rate_y: 2, rate_z: 3 }, RotatorZ: 30,
            children: { part: { at: [1, 0, 0], Positioner: { pos: [0, 2, 0] } } }
            """
        );
        game.Wait(1);
        // The numbers fit rate times rate_y on X (2 x 2), rate times rate_z on Y (2 x 3), and rate
        // alone on Z.
        AssertNear(new(4, 6, 2), thing.LocalScale);
        Assert.Equal(30, thing.Angles.Z, 0.6f);
        // The position given to Positioner is added to the part's own: (1, 0, 0) and (0, 2, 0)
        // make (1, 2, 0).
        AssertNear(new(1, 2, 0), thing.Child("part").LocalPosition);
    }

    [Fact]
    public void ABillboardFacesTheCamera()
    {
        var thing = Make("Billboard: {}");
        game.Tick();
        // It turns parallel to the picture plane by taking the camera's direction, and does not
        // aim at the camera's position.
        AssertNear(-game.Field.mainCamera.Owner.Forward, thing.Forward);
        AssertNear(game.Field.mainCamera.Owner.Up, thing.Up);
    }

    [Fact]
    public void AShakeOnlyPullsBackAndDiesDown()
    {
        var thing = Make("ShakeObject: { times: 1, power: 10 }");
        thing.Send("StartShake");
        List<float> offsets = [];
        for (var i = 0; i < 70; i++, game.Tick())
            offsets.Add(thing.Position.Y);
        Assert.InRange(offsets.Min(), -0.1f, -0.08f);
        // The object starts at height 0, so a highest offset of exactly 0 means that it never rose
        // above its place.
        Assert.Equal(0, offsets.Max());
        Assert.Equal(0, offsets[^1], 0.003f);
    }

    [Fact]
    public void AStraightMoverWaitsAndThenGathersSpeed()
    {
        var thing = Make("GoStraight: { startSpeed: 2, movingTiming: 0.5, bostTiming: 1.5 }");
        game.Wait(1.5f);
        // Half a second of waiting and one second at speed 2 make 2. The next second covers about
        // 11.5 more, far beyond what the starting speed would give.
        Assert.Equal(2, thing.Position.Z, 0.08f);
        game.Wait(1);
        Assert.Equal(13.5f, thing.Position.Z, 0.8f);
    }

    [Theory]
    [InlineData("afterDestroying: true", 12, false)]
    [InlineData("movingDeltaTime: true", 306, true)]
    public void AShotReportsWhenItHasCoveredItsWay(string fields, int ticks, bool stays)
    {
        var shot = Make($"ShootingObj: {{ {fields} }}");
        // On arrival the shot sends Hide to the heroine, so her becoming inactive marks the moment
        // it reports.
        shot.Need<ShootingObj>().Setting(game.Heroine, "Hide", Vector3.Zero, 0.1f);
        // The wait is turned from seconds into ticks, which lets the tolerance be about one tick.
        Assert.Equal(ticks, game.WaitUntil(() => !game.Heroine.Active) * Clock.TicksPerSecond, 1.1f);
        Assert.Equal(stays, shot.Exists());
    }

    /// <summary>
    /// All three kinds must explode at the foe, but only the two damage kinds may lower its hp.
    /// </summary>
    [Theory]
    [InlineData("GetDamage", true)]
    [InlineData("GetDamage_multi", true)]
    [InlineData("LoseMotion", false)]
    public void ADamageShotExplodesAndHurtsByItsKind(string kind, bool hurts)
    {
        var battle = new TestBattle("gateKeeper_fire");
        battle.WaitForMenu();
        // The hp is read before the shot is made, as the value to compare with at the end.
        var (foe, hp) = (battle.Foe, battle.Foe.hp);
        var shot = battle.World.MakeEmpty("shot", Vector3.UnitY);
        shot.Add(new ShootingObj { explosionEffect = battle.World.Load<Template>("Effects/smogEffect_1") })
            .Setting2(foe.Owner, kind, 50, foe.Owner.Position, 0.2f, "normal");
        battle.WaitUntil(() => !shot.Exists());
        AssertNear(foe.Owner.Position, battle.World.Need("smogEffect_1 (copy)").Position);
        battle.Wait(0.5f);
        Assert.Equal(hurts, foe.hp < hp);
    }

    [Fact]
    public void ALensTintsAndClears()
    {
        var thing = Make($"{Chest}, LensEffect: {{ mat: body }}");
        var pane = thing.Child<MeshView>("body");
        thing.Need<LensEffect>().SetColor(new(1, 0, 0, 0.6f), 2);
        game.Wait(1);
        // Half of the 2 seconds gives half of the alpha, 0.3. After 3 seconds it must rest at 0.6
        // and not run on.
        Assert.Equal(0.3f, pane.Material.Colour.A, 0.01f);
        game.Wait(2);
        Assert.Equal(0.6f, pane.Material.Colour.A, 0.01f);
        thing.Send("CloseAndDestroy");
        // Closing takes the same 2 seconds that SetColor was given, and the object goes only when
        // they are over.
        Assert.Equal(2, game.WaitUntil(() => !thing.Exists()), 0.05f);
    }

    [Fact]
    public void ABodyGathersAndCrumbles()
    {
        var thing = Make($"{Chest}, DissolveShaderControl: {{ fadeIntro: true, endTimes: 1 }}");
        var body = thing.Child<MeshView>("body");
        game.Wait(1.5f);
        // The body gathers from dissolved to whole, and 1.5 seconds bring it half way. The next 2
        // seconds let that finish, so crumbling starts from a whole body and takes the 1 second of
        // endTimes.
        Assert.Equal(0.5f, body.Material.Dissolve, 0.02f);
        game.Wait(2);
        thing.Send("EndDissolveStart");
        Assert.Equal(1, game.WaitUntil(() => body.Material.Dissolve >= 1), 0.04f);
    }

    [Fact]
    public void MaterialsAndPicturesAreChosenBySwitchNumberOrName()
    {
        var thing = Make(
            $$"""
            {{Chest}}, children: { pane: { {{Chest}} } },
            MaterialBox: { mr: body, switchList: [402, 401, 401], matList: [{ dissolve: 0.1 }, { dissolve: 0.2 }, { dissolve: 0.3 }] },
            TextureChanger_illust: { main: body, sub: body }
            """
        );
        var body = thing.Child<MeshView>("body");
        game.Tick();
        // Entry 0 waits for 402, which is off, so the first entry whose switch is on wins: index 1
        // with 0.2. The later entry for 401 does not replace it.
        Assert.Equal(0.2f, body.Material.Dissolve);
        thing.Send("SetMaterial", "2");
        // The text is read as an index from zero, whatever the switches say: 2 is the third
        // material.
        Assert.Equal(0.3f, body.Material.Dissolve);
        thing.Send("SetTexture_sub", "illust_0");
        Assert.Same(game.World.Load<Picture>("IllustImages/illust_0"), body.Material.Texture);

        Material wet = new();
        // The changer sits on the child but works on the outer body, since it changes the meshes
        // in its list and not its owner's. An unknown name must leave the last material on.
        var changer = thing
            .Child("pane")
            .Add(
                new TextureChanger
                {
                    bodyList = [body],
                    matList = [wet],
                    matNameList = ["wet"],
                }
            );
        changer.SetMaterial("wet");
        changer.SetMaterial("unknown");
        Assert.Same(wet, body.Material);
    }

    [Fact]
    public void ALoopedSoundPlaysOnceMoreAfterItIsStopped()
    {
        var thing = Make("PlaySound: { soundName: tick, delayTime: 0.5, noStartOnAwake: true, loopInterval: 2 }");
        game.Wait(3);
        Assert.Equal(["tick", "tick"], game.Sounds);
        thing.Send("StopLoop");
        // Stopping lets the round already under way play out, so just one more tick follows in a
        // time that would hold several.
        game.Wait(9);
        Assert.Equal(3, game.Sounds.Count);
    }

    [Fact]
    public void ATimetableIsUsedUpInItsOwnOrder()
    {
        var thing = Make(
            """
            PlaySound_multi: { soundName: [tick, ping], delayTime: [1, 0.2], shakePower: 1, shakeTime: 1, shakeDelay: 0.8, activeTargetList: part, activeTimes: 0.8 },
            children: { part: { active: false } }
            """
        );
        game.Wait(0.5f);
        // Tick is heard within 0.5 seconds although 1 stands first in the delays. The outcome fits
        // 0.2 going to the first sound and 1 to the second, so sounds keep their order and the
        // shorter delay is used first. The shake and the part are both due at 0.8, between the two
        // checks.
        Assert.Equal(("tick", false, false), Progress());
        game.Wait(0.6f);
        Assert.Equal(("tick ping", true, true), Progress());

        (string, bool, bool) Progress() =>
            (string.Join(' ', game.Sounds), game.Field.cm.shaking, thing.Child("part").Active);
    }

    [Fact]
    public void PropsSoundForTheirClips()
    {
        var thing = Make(
            "PlaySoundReady: { soundList: [Sounds/tick, Sounds/ping], soundBox: speaker }, ObjectBasic: {}"
        );
        // PlayIt takes an index from zero, so 1 is ping; PlaySound takes a name, which need not be
        // in the list.
        thing.Send("PlayIt", 1);
        thing.Send("PlaySound", "jump");
        Assert.Equal(["ping", "jump"], game.Sounds);
    }

    /// <summary>
    /// AudioControl is told its fade time in the message. PlaySound gets none and needs 0.5 seconds
    /// to fade from its volume of 0.5.
    /// </summary>
    [Theory]
    [InlineData("AudioControl: {}", 3f, 3)]
    [InlineData("PlaySound: { loopSource: true, mySoundVolume: 0.5 }", null, 0.5f)]
    public void ASourceFadesOut(string component, float? argument, float seconds)
    {
        var thing = Make($"{Hum}, {component}");
        game.Tick();
        thing.Send("VolumeDown", argument);
        Assert.Equal(seconds, game.WaitUntil(() => thing.Need<SoundSource>().Volume <= 0), 0.05f);
    }
}
