/*
 * Runs short scripts made of one or a few commands and checks what they leave behind in the data,
 * the world, the camera or the sound. Commands are separated by a bar and their fields by colons.
 * Run closes a script with EndEvent:End and starts it at once; tests that must arrange something
 * before the first command build a ScriptGame and call Start themselves. After that, Wait lets a
 * given time pass and Finish runs the script to its end. Marks lists the switches from 450 upward
 * that a script has set, counted from 0, which shows how far it came.
 */
namespace Lanternfell.Tests;

public sealed class CommandTests
{
    /// <summary>
    /// The returned game has started but not finished, so a caller can look at it midway. The
    /// preparation is handed to the constructor and so comes before the first command.
    /// </summary>
    static ScriptGame Run(string script, string objects = "", Action<DataSet>? prepare = null) =>
        new ScriptGame(script + " | EndEvent:End", objects, prepare: prepare).Start();

    [Fact]
    public void StoryCommandsChangeTheGamesState()
    {
        // Removing 500 from 300 gold leaves 0, not a negative sum, while one tea taken from tea+3
        // leaves tea+2. The music of Beach is replaced, but Nowhere gains no entry.
        var game = Run(
            "SetStory:7 | RemoveItem:gold:500 | RemoveItem:tea:1 | RecoverHPMP | AddPartyOnBattle:rodoz | NoSoulPower"
                + " | ChangeBGM:Beach:BGM_boss | ChangeBGM:Nowhere:BGM_boss | SoundEffect:ok | ReleaseMainButton",
            prepare: data => (data.gold, data.myItemList, data.stats.hp, data.stats.mp) = (300, ["tea+3"], 1, 0)
        );

        Assert.Equal((7, 0), (game.Data.storyNum, game.Data.gold));
        Assert.Equal(["tea+2"], game.Data.myItemList);
        Assert.Equal((game.Stats.maxHp, game.Stats.maxMp), (game.Stats.hp, game.Stats.mp));
        Assert.Equal(("Rodoz", true), (game.Battle.addPartyList, game.Battle.noSoulPower));
        Assert.Equal(["Beach:BGM_boss"], game.Data.listBGM.Where(entry => entry.Before(':') is "Beach" or "Nowhere"));
        Assert.Contains("click_6", game.Sounds);
    }

    [Fact]
    public void MusicStartsAndFades()
    {
        // Picks whichever track comes first in the content, so the test depends on no particular
        // title; the folder is cut off because nowBGM holds the bare name.
        var music = TestHost.Content.List<Sound>("Sounds/BGM_").First().After('/');
        // The track is read before the 0.2 wait is over. After another 0.5 both that wait and the
        // 0.1 fade have passed, so the name is empty.
        var game = Run($"BGM:{music} | Wait:0.2 | BGM:StopBGM:0.1 | Wait:9");
        Assert.Equal(music, game.Data.nowBGM);
        game.Wait(0.5f);
        Assert.Equal("", game.Data.nowBGM);
    }

    [Fact]
    public void RightAfterAChangeOfModelTheNewHeroineActs()
    {
        // The old heroine is destroyed and a new one made under the same name with no wait
        // between, so the animation must reach the new object and Field.player must already point
        // to it.
        var game = Run(
            "Destroy:playerObj | MakeObject:Character/vozedoror_1:spot_1:0:playerObj::: | Animation:playerObj::sit_chair:0:1"
        );
        game.Wait(0.5f);
        Assert.Equal("sit_chair", game.Field.player.anim.State);
    }

    [Fact]
    public void SheCanBeLeftOutOfTheNextScene()
    {
        var game = Run("HidePlayerObjAndNowShowNextScene");
        game.GoTo(TestGame.Yard);
        Assert.Null(game.World.Find("playerObj"));
    }

    [Theory]
    [InlineData(3, new int[0])]
    [InlineData(10, new[] { 0 })]
    public void OnlyAFullSoulGaugePasses(int charge, int[] marks)
    {
        var game = new ScriptGame("CheckSoulCharge | Switch:450: | EndEvent:Reset:reset");
        (game.Stats.nowSoulCharge, game.Stats.soulGoal) = (charge, 10);

        Assert.Equal(marks, game.Start().Finish().Marks);
        if (charge < 10)
            game.WaitUntil(() => game.Shows("3/10"));
    }

    [Fact]
    public void ObjectsAreMadeMovedHiddenAndDestroyed()
    {
        // A range such as spot_1~3 stands for three names and yields tuft_1 to tuft_3. box+y1.5
        // means 1.5 above the box, hence (-5, 1.5, 0). The name nobody matches no object, and the
        // commands that use it must not stop the others.
        var game = Run(
            "MakeObject:Map/something:spot_1~3:90:tuft_a::: | MakeObject:Effects/turnCircle:box+y1.5:0:mark:::"
                + " | MakeObject:Character/vudarFace:playerHand:0:held::: | Destroy:tuft_2~3 | Destroy:nobody,npc_3"
                + " | HideObject:npc_1,npc_2 | ShowObject:box/lid | SetParent:playerObj:box | SetParent:lid:null"
                + " | AddComponentAndSendMessageToTarget:nobody:Anything::"
                + " | AddComponentAndSendMessageToTarget:SM:PlusFame:3:"
        );
        var world = game.Finish().World;

        AssertNear(new(4, 0, -4), world.Need("tuft_1").Position, 0.3f);
        Assert.Equal(90, world.Need("tuft_1").Yaw, 0.1f);
        AssertNear(new(-5, 1.5f, 0), world.Need("mark").Position, 0.3f);
        Assert.NotNull(world.Find("held"));
        // Find returns null for the hidden npc_1 and npc_2 just as for the destroyed objects, so
        // this line does not tell the two apart.
        Assert.All(["tuft_2", "tuft_3", "npc_1", "npc_2", "npc_3"], name => Assert.Null(world.Find(name)));
        Assert.Null(world.Need("lid").Parent);
        // Once she hangs on the box her Agent is off.
        Assert.Equal((world.Need("box"), false), (game.Heroine.Parent, game.Heroine.Need<Agent>().Enabled));
        Assert.Equal(3, game.Data.fame);
    }

    /// <summary>
    /// Turns with back add 180 to the present yaw: 120 becomes 300, and 30 becomes 210. A named
    /// spot lends its own yaw, while iniAngle brings back the starting one. Walking to the box at x
    /// = -5 leaves her facing 270.
    /// </summary>
    [Theory]
    [InlineData("Rotation:npc_1~3:90", "npc_3", 90)]
    [InlineData("Rotation:box:120 | Rotation:box:back", "box", 300)]
    [InlineData("Rotation:box:spot_1", "box", 45)]
    [InlineData("Rotation:npc_1:90 | Wait:2 | Rotation:npc_1:iniAngle", "npc_1", 0)]
    [InlineData("LookAt:npc_1,box:playerObj:true", "box", 90)]
    [InlineData("LookAt:npc_1~2:spot_2:", "npc_2", 180)]
    [InlineData("Rotation:box:30 | LookAt:box:#back:", "box", 210)]
    [InlineData("TargetMovement:playerObj:box:2:1:::: | BackAndReset", "playerObj", 270)]
    public void ThingsTurn(string script, string name, float yaw)
    {
        var game = Run(script + " | Wait:3").Finish();
        Assert.InRange(Space.AngleBetween(game.World.Need(name).Yaw, yaw), -3, 3);
    }

    [Fact]
    public void ActorsPlayStatesAtTheirNormalPace()
    {
        // HairWind is a toggle: the first call starts the wind and the second, after the wait of
        // 1, stops it. The check at 0.5 falls between the two.
        var game = new ScriptGame(
            "Animation:npc_1~2::wave:0.1:2 | Animation:playerObj::sad:0.1:1 | SetPlayerFace:happy | HairWind | Wait:1 | HairWind | EndEvent:End"
        );
        var (npc, heroine) = (game.World.Need("npc_2").Need<Animator>(), game.Heroine.Need<Player>());
        // A speed of 3 is set beforehand to show that the Animation command puts it back to 1.
        npc.Speed = 3;

        game.Start().Wait(0.5f);
        Assert.Equal(("wave", 1f, "sad"), (npc.State, npc.Speed, game.Heroine.Need<Animator>().State));
        Assert.Equal((true, 6f), (heroine.randomWind.Blowing, heroine.randomWind.Speed));
        game.Finish();
        Assert.False(heroine.randomWind.Blowing);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    public void AGroupMoveHoldsTheScriptUntilItsSlowestMoverArrives(string way)
    {
        // The movers get the different values 8, 6 and 3, so they do not arrive together. Nothing
        // waits after Finish, so a script that went on too early would leave one of them short of
        // its spot.
        var game = Run($"TargetMovement:npc_1~3:spot_1~3:{way}:8,6,3:walk:idle::").Finish();
        foreach (var number in (string[])["1", "2", "3"])
            AssertNear(game.World.Need("spot_" + number).Position, game.World.Need("npc_" + number).Position, 0.3f);
    }

    [Fact]
    public void IgnoredMovesGoOnByThemselves()
    {
        var game = Run(
            "IgnoreMoving | TargetMovement:npc_1:#rightOfPlayerObj:1:9:run:idle:: | Switch:450: | DontIgnoreMoving | TargetMovement:playerObj:#battlePoint:0:3::::"
        );
        // The script is already over although npc_1 is still on its way; the wait below lets it
        // arrive at her right side.
        Assert.False(game.Events.eventOperating);
        game.Wait(2);
        AssertNear(game.Heroine.Position + game.Heroine.Right, game.World.Need("npc_1").Position, 0.3f);
    }

    [Fact]
    public void SheTakesTheNearerBattlePoint()
    {
        // From her start near the origin the points lie 9 and 3 away, so battlePoint2 is chosen
        // although battlePoint has the plain name.
        var game = new ScriptGame(
            "TargetMovement:playerObj:#battlePoint:0:4:run:idle:: | EndEvent:End",
            "p: { extends: Event/_auto, params: { script: 1 }, children: { battlePoint: { at: [-9, 0, 0] }, battlePoint2: { at: [3, 0, 0] }, battleCameraPoint: {} } }"
        );
        AssertNear(new(3, 0, 0), game.Finish().Heroine.Position, 0.3f);
        Assert.True(game.Battle.toIniCameraPosAfterBattle);
    }

    [Fact]
    public void TheCameraGlidesZoomsShakesAndTints()
    {
        var game = Run(
            "CameraView:30:0 | ShakeEffect:1:0.3 | SetFogDistance:5,3:50 | LensEffect:1,0,0,0.5:1 | CameraMovement:box:20:0:2,1"
        );
        var rig = game.Events.cm;
        // Taken before the long wait, since the glide is checked as a shift from here: 5 to the
        // left, toward the box at x = -5.
        var from = rig.Owner.Position;
        Assert.Equal((30f, true, 3f), (rig.myCamera.FieldOfView, rig.shaking, rig.fogSpeed));

        game.Wait(15);
        Assert.Equal(from.X - 5, rig.Owner.Position.X, 0.5f);
        Assert.Equal(20, rig.myCamera.FieldOfView, 1f);
        Assert.Equal(50, game.World.Atmosphere.FogEnd, 2f);
        Assert.Equal("mainCamera", game.World.Need("lensPlan").Parent!.Name);
    }

    [Fact]
    public void AScenesOwnRigFollowsHerAgain()
    {
        var game = Run(
            "eyePointZ:2 | ResetCameraMode",
            "worldCamera: { extends: Character/mainCamera, children: { eyePoint: { at: [0, 0, 10] } } }"
        );
        // The command adds to the present distance, so 10 and 2 make 12.
        Assert.Equal(12, game.World.Need("eyePoint").LocalPosition.Z, 0.01f);
        Assert.True(game.Events.cm.worldCameraTracingMode);
    }

    /// <summary>
    /// A target alpha of 0.01 ends as 0 and frees the pointer, while 0.5 stays as given and goes on
    /// blocking it.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f, true)]
    [InlineData("0.01", 0f, false)]
    public void TheFadeStopsThePointerUntilItIsClear(string target, float alpha, bool blocks)
    {
        var game = new ScriptGame(
            $"ScreenColorEffect:1,0,0,1:2 | Wait:2 | ScreenColorEffect:1,0,0,{target}:0 | EndEvent:End"
        );
        game.Wait(3);
        var plane = game.Start().Events.colorPlan!;

        game.Wait(1);
        // The first fade takes 2 to reach full alpha, so after 1 it stands at one half.
        Assert.Equal(0.5f, plane.Alpha, 0.02f);
        game.Finish();
        Assert.Equal((new Colour(1, 0, 0, alpha), blocks), (plane.Colour, plane.Owner.Need<Group>().BlocksPointer));
    }
}
