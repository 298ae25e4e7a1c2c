/*
 * Takes a scene that has just become active to the point where it can be played. SetScene arrives
 * at once if the data is loaded and otherwise starts one of two ways of reading it. Arrive sets up
 * the interface, places player and camera, then sets up the controller and the events, starts the
 * music and wakes the player; title scenes skip the placing and waking. The steps share
 * playerPoint: PlacePlayer fills it, the camera and the controller use it, and WakePlayer clears
 * it.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const string DefaultSpawn = "startPoint";

    const float CameraPitch = 37;

    /// <summary>
    /// A rise of 15 over 19.35 back is a slope of about 37.8 degrees, close to CameraPitch;
    /// changing one without the other shifts her in the picture.
    /// </summary>
    static readonly Vector3 CameraOffset = new(0, 15, -19.35f);

    /// <summary>The camera rig of this field scene.</summary>
    public CameraMoving cm = null!;

    public bool titleMode;

    /// <summary>The object at which she arrives; also "noChange" and "warpPoint_under".</summary>
    public string startPointName = "";

    /// <summary>Unless it is zero, she arrives here and not at a spawn.</summary>
    public Vector3 playerPoint;

    public float startAngle;
    public string startAnimation = "";

    /// <summary>What she played last, and takes up again on arrival.</summary>
    public string nowAnimation = "";

    /// <summary>
    /// Raised by HidePlayerObjAndNowShowNextScene and lowered in PlacePlayer, so it lasts for one
    /// arrival.
    /// </summary>
    bool noShowPlayerObjNextScene;

    /// <summary>Sets up the scene that has just become active, loading the data first if need be.</summary>
    public void SetScene()
    {
        // The preference can switch the option on but not off: any other value leaves huntOption
        // as it was.
        if (Preferences.ReadInt(PreferenceKeys.HuntOption) == 1)
            huntOption = true;
        titleMode = World.SceneName is Scenes.Title or Scenes.Data;
        if (dataSourceLoaded)
            Arrive();
        else if (World.SceneName == Scenes.Data)
            ReadDataSources_start();
        else
            ReadDataSources_instant();
        bs.Setting();
    }

    public void HidePlayerObjAndNowShowNextScene()
    {
        playerObj.Active = false;
        noShowPlayerObjNextScene = true;
    }

    public void ShowPlayerObj() => playerObj.Active = true;

    void Arrive()
    {
        if (!titleMode && gettingReservedList.Count > 0)
            checkingGettingReserved = true;
        ui.Setting(this);
        CheckGettingReserved();
        if (!titleMode)
        {
            World.Make("Map/minimapGenerator", Vector3.Zero).Need<MiniMapGenerator>().Setting();
            // She comes by magic only to a circle, and only while the spell is cast: a record may say otherwise.
            if (!homeMagic || !World.Find("warpPoint").Exists())
                homeMagic = warping = false;
            // Goes before PlaceCamera, which puts a new rig at playerPoint plus the offset and so
            // needs the spawn already found.
            PlacePlayer();
            PlaceCamera();
            SetItemStat();
        }
        pc.Setting(this);
        eo.Setting(this);
        // The controller supplies the final position, so it is asked after its own Setting.
        // Without a living player object the step is skipped.
        playerObj.IfAlive()?.Position = pc.GetBottomPoint_short(playerPoint);
        if (!titleMode)
        {
            pc.ResetPlayer();
            CheckAddingMapArea();
        }
        if (listBGM.Length == 0)
            SetNewBGM();
        PlayNowMapBGM();
        loading = false;
        if (!titleMode)
            WakePlayer();
        if (nowAnimation != "")
            playerObj.IfAlive()?.Need<CharacterBasic>().Animate(nowAnimation);
        nowAnimation = "";
    }

    void PlacePlayer()
    {
        // Zero means "not set", so the exact origin can't be asked for as a point of arrival.
        if (playerPoint == Vector3.Zero)
            playerPoint = FindSpawn();
        var birdMode = playerObjName == BirdModel;
        // A player object that already exists is moved and set up again with the model it has;
        // playerObjName is used for making one when there is none.
        if (playerObj.Exists())
        {
            playerObj.Active = true;
            playerObj.Position = playerPoint;
            playerObj.Get<Player>()?.WaitingMode(false);
            playerObj.Get<Player>()?.Setting(this);
        }
        else
        {
            playerObj = World.Make(CharacterFolder + playerObjName, playerPoint);
            SetPlayerObj_step_1(birdMode);
            MarkCostume(birdMode ? 0 : CostumeOf(playerObjName));
        }

        if (noShowPlayerObjNextScene)
            playerObj.Active = false;
        else
        {
            // The probe stays off during the placing, until WakePlayer turns it on near the end of
            // Arrive.
            EnableProbe(playerObj, false);
            playerObj.Name = PlayerName;
        }
        noShowPlayerObjNextScene = false;

        if (birdMode)
        {
            EquipActor(attackReach: 0.4f);
            playerObj.Need<CharacterBasic>().ResetPlayer();
        }
        else if (playerObj.Get<Skill_Vozedoror>() is null)
            SetPlayerObj_step_2();
        playerObj.Yaw = startAngle;
    }

    Vector3 FindSpawn()
    {
        // A missing object gives null in each case, even with the subtraction, as null minus a
        // vector is null. A warpPoint at height 5 puts her at -95.
        var spawn = startPointName switch
        {
            "" => World.Find(DefaultSpawn)?.Position,
            "noChange" => playerObj.IfAlive()?.Position,
            "warpPoint_under" => World.Find("warpPoint")?.Position - 100 * Vector3.UnitY,
            _ => World.Find(startPointName)?.Position,
        };
        if (spawn is null)
            World.Warn(
                $"The scene \"{World.SceneName}\" has no spawn \"{(startPointName == "" ? DefaultSpawn : startPointName)}\"."
            );
        // A name that isn't found falls back to the default spawn and then to the origin, so the
        // arrival goes on after the warning.
        return spawn ?? World.Find(DefaultSpawn)?.Position ?? Vector3.Zero;
    }

    void PlaceCamera()
    {
        if (World.Find("worldCamera") is { } sceneCamera)
        {
            // A scene with its own worldCamera keeps it as the rig: the child camera is switched
            // off and no new rig is made.
            sceneCamera.Child<Camera>("mainCamera").Enabled = false;
            SetPlayerAudioSourceVolume(sceneCamera);
            cm = sceneCamera.Need<CameraMoving>();
            return;
        }
        var rig = World.Make("Character/mainCamera", playerPoint + CameraOffset, Space.Turn(CameraPitch, 0, 0));
        rig.Name = "cameraObj";
        SetPlayerAudioSourceVolume(rig);
        cm = rig.Need<CameraMoving>();
    }

    void WakePlayer()
    {
        // Cleared after its last use in this arrival; a point left over would override the spawn
        // of the next scene.
        playerPoint = Vector3.Zero;
        EnableProbe(playerObj, true);
        if (startAnimation != "")
            playerObj.Need<Player>().Animate(startAnimation, 0);
        startAnimation = "";
    }
}
