/*
 * Chooses the background music by scene. SetNewBGM spreads the grouped table into listBGM, one
 * text for each scene, and PlayNowMapBGM looks up the current scene there and hands its piece to
 * PlayBGM. The lookup goes by World.SceneName and not by nowSceneName, which ChangeScene sets to
 * the target before that scene is loaded. Two flags hold the music back: nowEventBGM for as long
 * as it is set, noPlayNowMapBGM for a single call.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    // Saved games carry this table, so its order and its two repeats stay.
    static readonly (string Music, string[] Scenes)[] MapMusic =
    [
        ("BGM_rubid", ["Beach", "Beach_lunata"]),
        ("BGM_cave", ["Cave_ice", "Cave_mine_1", "Cave_mine_2", "Cave_Cat", "Cave_CatRoom"]),
        ("BGM_cave", ["Cave_Cave_Crystal", "Cave_Cave_Crystal2", "Cave_DarkStone"]),
        ("BGM_cave", ["Cave_Swamp", "Cave_Swamp_2", "Cave_Swamp_3", "Forest_DarkForest", "Forest_DarkForest2"]),
        ("BGM_Title", ["Title"]),
        ("BGM_darkForest", ["Forest_CavanesSwamp", "Forest_fire"]),
        ("BGM_pastTime", ["Valley_WhiteDragon_2"]),
        ("BGM_darkForest", ["Valley_WhiteDragon_1", "Cave_whiteRock", "IceField"]),
        ("BGM_temple", ["Forest_Lunata_1", "Forest_LunataTemple", "Temple_Shaly", "Temple_Mirac"]),
        ("BGM_temple", ["Cave_PurtoUnderground"]),
        ("BGM_darkForest", ["Valley_plano", "Valley_WindLand", "Valley_dragon", "Valley_dragon_2"]),
        ("BGM_Lunata", ["Forest_Lunata_center", "Forest_Lunata_west"]),
        ("BGM_forest_1", ["Forest_Purto_1", "Forest_Purto_2", "Forest_Purto_bridge", "Forest_Fruit_1", "Lake_Purto"]),
        ("BGM_training", ["TrainingRoom"]),
        ("BGM_witchRoom", ["TopHill", "KingsLobby", "WitchRoom"]),
        ("BGM_purtoVillage", ["Village_Purto"]),
        ("BGM_Lunata", ["Village_Lunata"]),
        ("BGM_cavanes", ["Village_Cavanes"]),
        ("BGM_fairy", ["Forest_Fairy", "Forest_Fairy2", "Cave_Maze"]),
        ("BGM_rubid", ["Village_Rubid"]),
        ("BGM_warriors", ["Forest_Lunata_2", "Forest_Lunata_camp"]),
        ("BGM_Lunata", ["Forest_Lunata_center", "Forest_Lunata_west", "Forest_Lunata_maro"]),
        ("BGM_AcientLand", ["AcientLand_1", "AcientLand_2", "AcientLand_3", "AcientLand", "AcientLand_enter"]),
        ("BGM_castle", ["Castle_Entrance"]),
        ("BGM_hard", ["Castle_Entrance_break"]),
        ("BGM_castle", ["Castle_inner", "Castle_prison"]),
        ("BGM_peace", ["Village_Cat", "House_Cat"]),
        ("BGM_peaceTime", ["House_Vudar"]),
        ("BGM_rubid", ["Forest_Vudar"]),
    ];

    /// <summary>The music of each scene as "scene:music". Scripts change it as the story moves on.</summary>
    public string[] listBGM = [];

    public bool nowEventBGM;
    public bool noPlayNowMapBGM;

    public void SetNewBGM()
    {
        // The group of "BGM_rubid" with "Beach" and "Beach_lunata" gives "Beach:BGM_rubid" and
        // "Beach_lunata:BGM_rubid". The whole list is replaced, so changes made to it since are
        // lost.
        listBGM = [.. MapMusic.SelectMany(group => group.Scenes.Select(scene => $"{scene}:{group.Music}"))];
        GetNowSceneName();
    }

    /// <summary>A scene without an entry keeps whatever is playing.</summary>
    public void PlayNowMapBGM()
    {
        // The mark is used up before the other checks, so a call made while music is off spends it
        // as well.
        if (noPlayNowMapBGM)
        {
            noPlayNowMapBGM = false;
            return;
        }
        if (!BGMon || nowEventBGM)
            return;
        // This ends a fade and restores full volume even when the scene turns out to have no
        // entry.
        StopFading();
        // The whole name must match, so "Cave_Swamp" doesn't answer for "Cave_Swamp_2". Of several
        // entries for a scene the first wins.
        if (Array.Find(listBGM, entry => entry.Before(':') == World.SceneName) is { } entry)
            PlayBGM(entry.After(':'));
    }

    public void NoPlayNowMapBGM() => noPlayNowMapBGM = true;
}
