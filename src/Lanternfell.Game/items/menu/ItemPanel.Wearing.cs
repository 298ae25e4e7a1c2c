/*
 * Puts worn things on and takes them off. A pendant, a nail and an outfit are each compared with a
 * single worn id, while accessories gather in specialPendantList. Apply calls the first three by
 * kind, SpecialItemCheck calls SpecialEquip by id, and EquipOff is the way back. SetEquipText has
 * to run after a change, since its marks read those same values.
 */
namespace Lanternfell.Game;

// Pendants, nails, outfits and accessories.
public sealed partial class ItemPanel
{
    const int LeastMpToDress = 1000;
    const float DressMpShare = 0.3f;

    /// <summary>
    /// These four ids go into specialPendantList, and outside the gear categories only they can be
    /// taken off.
    /// </summary>
    bool IsAccessory => nowTargetID is "braveCoin" or "fairyFlower" or "rukaWing" or "luckyHairBand";

    public void EquipOff()
    {
        if (RefusedOnRaft())
            return;
        if (ShownType == ItemKinds.Pendant)
            stats.SetEquip("");
        else if (ShownType == ItemKinds.Weapon)
            stats.SetWeapon("");
        else if (ShownType == ItemKinds.Special)
        {
            // The list changes first, because SetSpecialEquip_all gets no id to go by.
            dataSet.specialPendantList.Remove(nowTargetID);
            stats.SetSpecialEquip_all();
        }
        ui.ShowInfoTextBar(Texts.TakenOff, 1.5f);
        SetEquipText();
        dataSet.PlaySound("click_5");
        SetStat();
    }

    void WearPendant()
    {
        kept = true;
        if (stats.equipName == nowTargetID)
        {
            Refuse(Texts.PendantAlreadyWorn, 2, "click_5");
            return;
        }
        ShowPutOn(Texts.PendantPutOn, "#name", "getSound2");
        stats.SetEquip(nowTargetID);
        SetEquipText();
        // Together with kept, this lets the use end her turn in battle without taking the pendant
        // from her bag.
        tookEffect = true;
    }

    void WieldNail()
    {
        kept = true;
        if (dataSet.weaponName == nowTargetID)
        {
            Refuse(Texts.NailAlreadyWielded, 1.5f, "click_5");
            return;
        }
        ui.ShowInfoTextBar_sound_top(Texts.NailTakenUp, 1.5f, "click_4");
        stats.SetWeapon(nowTargetID);
        SetEquipText();
        tookEffect = true;
    }

    /// <summary>It never counts as taking effect, so the outfit stays in her bag.</summary>
    void WearDress()
    {
        (kept, noInfoText) = (false, true);
        // The first reason that holds is the one shown. Exactly 1000 mp is enough, since only less
        // is refused.
        int? refusal =
            InBattle ? Texts.NotInBattle
            : dataSet.playerObjName == nowTargetID ? Texts.DressAlreadyWorn
            : World.SceneName == "WitchRoom" ? Texts.DressAtHome
            : stats.mp < LeastMpToDress ? Texts.DressNeedsMp
            : null;
        if (refusal is { } text)
        {
            Refuse(text, 2);
            return;
        }
        stats.SpendMP(DressMpShare);
        ui.ShowInfoTextBar(Texts.DressChanging, 2);
        pc.ChangeDress(nowTargetID);
        SetEquipText();
    }

    void SpecialEquip()
    {
        // An id enters the list here only once, so the single Remove in EquipOff takes it off
        // completely.
        if (dataSet.specialPendantList.Contains(nowTargetID))
        {
            ui.ShowInfoTextBar(Texts.AccessoryAlreadyWorn, 1.5f);
            return;
        }
        dataSet.PlaySound("getSound7");
        dataSet.specialPendantList.Add(nowTargetID);
        ShowPutOn(Texts.AccessoryPutOn, "#itemName", "");
        stats.SetSpecialEquip_all();
    }

    void ShowPutOn(int text, string placeholder, string sound) =>
        ui.ShowInfoTextBar(text, placeholder, dataSet.GetItemName(nowTargetID), 2, "top", BarMode.ByTime, sound);
}
