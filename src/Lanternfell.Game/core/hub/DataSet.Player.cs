/*
 * Turns a copy of a model into the playable heroine. WearModel and BecomeBird make the copy
 * playerObj and equip it: step 1 attaches the field parts and the Player component, step 2 sets up
 * the attack point, the skills and the item values, and then eo and pc are reset. Both steps work
 * on playerObj, so it must be set before they run. The gold form leaves this path early.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    public const string PlayerName = "playerObj";

    /// <summary>The child of the player object whose trigger touches event points, gates and areas.</summary>
    public const string ProbeName = "eventChecker";

    public const string BirdModel = "bird_vudar";
    public const string CostumePrefix = "vozedoror_";

    const int CostumeCount = 12;
    const string CharacterFolder = "Character/";
    const string GoldModel = "vozedoror_4";

    /// <summary>There is none in the title, nor while a saved game is being loaded.</summary>
    public SceneObject playerObj = null!;

    /// <summary>
    /// The model she wears. The object itself goes by PlayerName, whatever the model.
    /// </summary>
    public string playerObjName = "vozedoror_0";
    public string pastMadePlayerObjName = "";
    public bool noCrown;

    /// <summary>Gives a fresh model all that she needs in the field.</summary>
    public void SetPlayerObj_step_1(bool birdMode)
    {
        playerObj.Name = PlayerName;
        if (!birdMode)
            SetPhysical(playerObj);
        AttachToPlayer("smog", "smog", Vector3.Zero);
        AttachToPlayer("characterShadow", "vudarShadow", new(0, 0.28f, 0)).LocalAngles = new(90, 0, 0);
        AttachToPlayer(ProbeName, ProbeName, new(0, 0.1f, 0.2f));
        // The probe is found by its name, so this has to follow its attaching.
        EnableProbe(playerObj, false);
        if (!birdMode)
        {
            AttachToPlayer("goldenEye", "goldenEye", new(0.316f, 0.9f, 0));
            AttachToPlayer("goldPowerCamera", "goldPowerCamera", new(0, -0.084f, 0)).Active = false;
        }
        playerObj.Add<Player>().Setting(this);
        // The crown is looked for under the hair first and then directly on the model. A model
        // with neither is left alone.
        if (noCrown || switchList[Switches.CrownTaken])
            (playerObj.Find("hair/crown") ?? playerObj.Find("crown"))?.Active = false;
    }

    /// <summary>Makes her a fighter.</summary>
    public void SetPlayerObj_step_2()
    {
        EquipActor(attackReach: 0.18f);
        playerObj.Add<Skill_Vozedoror>();
        SetItemStat();
    }

    void EquipActor(float attackReach)
    {
        var actor = playerObj.Need<CharacterBasic>();
        actor.interactiveDistance = 1;
        // A model's own attack point is reused, but its position is overwritten all the same.
        actor.attackPoint = playerObj.Find("attackPoint") ?? playerObj.AddChild("attackPoint");
        actor.attackPoint.LocalPosition = new(0, 0.55f, attackReach);
        playerObjAudioSource = playerObj.GetOrAdd<SoundSource>();
    }

    /// <summary>The caller has dealt with the old player object.</summary>
    void WearModel(string model, SceneObject copy)
    {
        MarkCostume(CostumeOf(model));
        // This must come before the next line, which overwrites the name of the model worn until
        // now.
        pastMadePlayerObjName = playerObjName;
        playerObjName = model;
        playerObj = copy;
        // Step 1 gives this name too, but the gold form returns before it and would otherwise keep
        // the name of its copy.
        copy.Name = PlayerName;

        // The gold form only stands in for her during one battle, and brings its own parts.
        if (model is GoldModel or GoldModel + "-1")
        {
            playerObjName = GoldModel;
            SetPhysical(copy);
            return;
        }
        EquipAndRebindPlayer(birdMode: false);
    }

    /// <summary>
    /// The costume switches and pastMadePlayerObjName stay as they were, unlike in WearModel.
    /// </summary>
    void BecomeBird(string model, SceneObject copy)
    {
        playerObjName = model;
        playerObj = copy;
        EquipAndRebindPlayer(birdMode: true);
    }

    void EquipAndRebindPlayer(bool birdMode)
    {
        SetPlayerObj_step_1(birdMode);
        SetPlayerObj_step_2();
        eo.ResetPlayer();
        pc.ResetPlayer();
    }

    SceneObject AttachToPlayer(string template, string name, Vector3 at)
    {
        var part = World.Make(CharacterFolder + template, parent: playerObj);
        part.Name = name;
        part.LocalPosition = at;
        return part;
    }

    void MarkCostume(int? worn)
    {
        // Costume 3 turns on FirstCostume + 3 and turns off the other eleven. Null equals no
        // number, so it turns off all twelve.
        for (var costume = 0; costume < CostumeCount; costume++)
            switchList[Switches.FirstCostume + costume] = costume == worn;
    }

    /// <summary>
    /// A well-formed name is not enough: the template must exist too.
    /// </summary>
    bool IsHeroineModel(string model) =>
        (model == BirdModel || CostumeOf(model) is not null) && World.Resources.Has<Template>(CharacterFolder + model);

    /// <summary>
    /// "vozedoror_4" gives 4. The only underscore of the prefix is its last character, so the text
    /// after the first underscore is just the number. "bird_vudar" lacks the prefix and gives null.
    /// </summary>
    static int? CostumeOf(string model) =>
        model.StartsWith(CostumePrefix, StringComparison.Ordinal) && Numbers.TryParse(model.After('_'), out int costume)
            ? costume
            : null;

    static void EnableProbe(SceneObject player, bool enabled) =>
        player.Find(ProbeName)?.Need<BoxCollider>().Enabled = enabled;
}
