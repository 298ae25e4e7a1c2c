/*
 * Pairs each position of a stored record with the way to write it from the DataSet and to parse it
 * back. Write walks the table in order, and the constructor zips it with the split texts, so
 * position is the only key: a field put in the middle would shift the later ones and the index
 * constants, such as HomeField at 12. A shorter record leaves the members of its absent fields
 * untouched. Load steps run in table order, so the later of two fields for one member wins: a
 * playtime of 125.7 is shown as 125 in field 5, and field 43 restores the fraction.
 */
namespace Lanternfell.Game;

public sealed partial class SaveRecord
{
    /// <summary>No scene reaches this far from its origin.</summary>
    const float FarthestPoint = 10_000;

    /// <summary>Far beyond the speed of her wings.</summary>
    const float FastestWalk = 100;

    // The record's fields in their stored order. New ones go at the end.
    static readonly Field[] Fields =
    [
        Fixed("a"),
        Fixed("b"),
        Fixed("c"),
        Fixed("d"),
        Shown(d => string.Concat(d.inputSaveTitle.Where(letter => letter is not (Separator or BackupSeparator)))),
        Number(d => ref d.playtime) with
        {
            Write = d => MathF.Floor(d.playtime).ToText(),
        },
        Text(d => ref d.nowSceneName),
        Stored(d => ref d.playerPoint, WritePoint, ParsePoint) with
        {
            Write = d => WritePoint(d.playerObj.Position),
        },
        Stored(
            d => ref d.switchList,
            WriteSwitches,
            text => AtLeast(DataSet.SwitchCount, DataSet.ParseToBoolList(text))
        ),
        Number(d => ref d.startAngle),
        // 10
        Text(d => ref d.nowSceneName),
        Flag(d => ref d.nowHome),
        Text(d => ref d.nowHomeName),
        Text(d => ref d.playerObjName),
        Stored(
            d => ref d.walkSpeed,
            speed => speed.ToText(),
            text => Within(0, FastestWalk, DataSet.ParseFinite(text))
        ),
        Stored(d => ref d.nowBGM, music => music, _ => ""),
        Text(d => ref d.pastBGM),
        Stored(d => ref d.listBGM, DataSet.ArrayToString, text => text.Split(DataSet.ListSeparator)),
        List(d => ref d.myItemList, ItemString.Parse),
        List(d => ref d.fastItemList),
        // 20
        List(d => ref d.makingList),
        List(d => ref d.regenList, RegenRecord.Parse),
        Number(d => ref d.historyTime),
        Text(d => ref d.nowPetName),
        Flag(d => ref d.nightMode),
        List(d => ref d.tresureBoxList),
        Flag(d => ref d.triggerStaying),
        Text(d => ref d.lastSceneName),
        Flag(d => ref d.roomMovingFromLastScene),
        List(d => ref d.magicCircles),
        // 30
        Slots(d => ref d.mediaList),
        Slots(d => ref d.magicBufCircle_0),
        Slots(d => ref d.magicBufCircle_1),
        List(d => ref d.underlingList),
        List(d => ref d.areaList),
        Fixed(""),
        List(d => ref d.dispatchList, DispatchEntry.Parse),
        Number(d => ref d.gold),
        List(d => ref d.warpList),
        Flag(d => ref d.warping),
        // 40
        Number(d => ref d.soul),
        List(d => ref d.gettingReservedList, DispatchEntry.Parse),
        List(d => ref d.enemyList),
        Number(d => ref d.playtime),
        Fixed("-"),
        Fixed("-"),
        List(d => ref d.areaPowerList_never),
        Number(d => ref d.stats.powerRate),
        Number(d => ref d.stats.powerRate_origin),
        Number(d => ref d.stats.powerInterval),
        // 50
        Number(d => ref d.stats.chargeInterval),
        Number(d => ref d.stats.soulLevel),
        Number(d => ref d.stats.nowSoulCharge),
        Number(d => ref d.stats.soulGoal),
        // She never stands in the field with no health left, nor could she have numbers that no battle can use.
        Stored(d => ref d.stats.hp, hp => hp.ToText(), text => Math.Max(1, text.ToLong())),
        Number(d => ref d.stats.maxHp, least: 1),
        Number(d => ref d.stats.mp, least: 0),
        Number(d => ref d.stats.maxMp, least: 0),
        Number(d => ref d.stats.sp, least: 0),
        Number(d => ref d.stats.power, least: 0),
        // 60
        Number(d => ref d.stats.def, least: 0),
        Number(d => ref d.stats.agt, least: 1),
        List(d => ref d.stats.myActList),
        List(d => ref d.stats.myActList_gold),
        List(d => ref d.stats.nailList),
        List(d => ref d.stats.attackList),
        List(d => ref d.dispatchList_special),
        Flag(d => ref d.homeMagic),
        Stored(
            d => ref d.stats.statLevel,
            DataSet.ArrayToString,
            text => AtLeast(Training.Count, DataSet.ParseArrayToInt(text))
        ),
        Stored(
            d => ref d.stats.statLevel_try,
            DataSet.ArrayToString,
            text => AtLeast(Training.Count, DataSet.ParseArrayToFloat(text))
        ),
        // 70
        List(d => ref d.stats.defencekList),
        Number(d => ref d.storyNum),
        Number(d => ref d.trainingPower),
        List(d => ref d.stats.goldPowerAttackList),
        Number(d => ref d.stats.maxGoldenWeaponTimes),
        List(d => ref d.noCampingList),
        List(d => ref d.recentGetItemList),
        Text(d => ref d.stats.equipName),
        Text(d => ref d.startAnimation),
        Text(d => ref d.weaponName),
        // 80
        List(d => ref d.dispatchAbleArea, GatheringRecord.Parse),
        Number(d => ref d.goldWithCatMerchant),
        Number(d => ref d.goldWithPurtoMerchant),
        Number(d => ref d.gemWithFairyMerchant),
        List(d => ref d.noUnderlingList),
        Number(d => ref d.fame),
        Number(d => ref d.terrenordBattleCount),
        Flag(d => ref d.miniMapTracingMode),
        List(d => ref d.specialPendantList),
        List(d => ref d.underlingList_notAble),
        // 90
        Text(d => ref d.nowAnimation) with
        {
            Write = d => d.playerObj.Need<CharacterBasic>().nowAnimation,
        },
        Number(d => ref d.ticketTimes),
        Number(d => ref d.ticketTimes2),
        Number(d => ref d.nowChapterNum),
        Flag(d => ref d.noCrown),
    ];

    /// <summary>
    /// Gives the three coordinates with commas between them, so that (1.5, 0, -2) becomes
    /// "1.5,0,-2". The comma keeps the point within one field, as it is none of the characters that
    /// part fields, list entries or backup slots. A number must not hold a comma of its own, or
    /// ParsePoint would count more than three parts and refuse the record. When a game is saved,
    /// the point comes from playerObj.Position and not from playerPoint, which is where loading
    /// puts it, so the player object has to exist at that time.
    /// </summary>
    static string WritePoint(Vector3 point) => $"{point.X.ToText()},{point.Y.ToText()},{point.Z.ToText()}";

    /// <summary>
    /// Takes exactly three finite numbers whose distance from the origin is below FarthestPoint.
    /// "3,4,0" has a length of 5 and passes; "6000,8000,0" has a length of exactly 10000 and is
    /// refused, and so is "1,2", which has too few parts. Finite numbers so large that their
    /// squares overflow give an infinite length, which fails the same test. The exception ends
    /// SaveRecord.Parse with null while the record is still being built, before any load step has
    /// run, so a bad position leaves the running game as it was.
    /// </summary>
    static Vector3 ParsePoint(string text) =>
        Array.ConvertAll(text.Split(','), DataSet.ParseFinite) is [var x, var y, var z]
        && new Vector3(x, y, z).Length() < FarthestPoint
            ? new(x, y, z)
            : throw new FormatException($"\"{text}\" is not a position.");

    // A game saved after the ending must not leave for the title again as soon as it is loaded.
    static string WriteSwitches(List<bool> switches) =>
        DataSet.ListToString(new List<bool>(switches) { [Switches.ReturnToTitle] = false });
}
