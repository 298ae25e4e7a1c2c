/*
 * Grants recipes and a cloak, rebuilds the dress stands and puts cutlery in the heroine's hands.
 * The recipe hooks differ only in the id they pass to GiveRecipe, which shows the recipe in a
 * panel, names ClosePanelAndDoNext as its callback and records the id in makingList. The cutlery
 * hooks work as a pair: SetFork attaches two scene objects that it looks up by name, and ForkOff
 * destroys those same two.
 */
namespace Lanternfell.Game;

// The hooks for recipes, outfits and what she holds.
public sealed partial class EventOperator
{
    const string TravellingCloak = "vozedoror_1";

    void AddWeaponMaking_1() => GiveRecipe("ironNail", Texts.NewNailRecipe);

    void AddWeaponMaking_2() => GiveRecipe("coronaNail", Texts.NewNailRecipe);

    void AddWeaponMaking_3() => GiveRecipe("neoNail", Texts.NewNailRecipe);

    void AddWeaponMaking_4() => GiveRecipe("neoNail2", Texts.NewNailRecipe);

    void AddWeaponMaking_5() => GiveRecipe("blueNail", Texts.NewNailRecipe);

    void AddWeaponMaking_6() => GiveRecipe("rareMetalNail", Texts.NewNailRecipe);

    void AddDressMaking_2() => GiveRecipe("vozedoror_2", Texts.NewDressRecipe);

    void AddDressMaking_6() => GiveRecipe("vozedoror_6", Texts.NewDressRecipe);

    void GiveRecipe(string id, int notice)
    {
        dataSet.PlaySound("getSound5");
        var list = ui.MakePanel("listPanel_hor_scroll_magicBook", Level.Menus, true).Need<ListPanel_hor_scroll>();
        list.Setting(
            dataSet,
            dataSet.GetItemName(id),
            Owner,
            nameof(UIOperator.ShowItemInfo),
            [id],
            nameof(ClosePanelAndDoNext),
            Owner,
            "ItemSprites/itemSprite_",
            [id]
        );
        dataSet.makingList.Add(id);
        ui.ShowInfoTextBar(notice, 2);
    }

    void AddDressAndSet_1()
    {
        dataSet.AddItem(TravellingCloak, 1);
        // The item's id also serves as the name of the player object, so both lines must use the
        // same constant.
        dataSet.playerObjName = TravellingCloak;
    }

    /// <summary>Rebuilds the dress stands, which decide at their start what to show.</summary>
    public void SetDressObject()
    {
        var old = World.Need("DressEvent");
        // The old stands give up their name first, so that a lookup of "DressEvent" can't find
        // them should they outlive this call.
        old.Name = "od";
        old.Destroy();

        // The camera is kept here, because no stand may be left to tell of it.
        var place = World.Need("dressObjPoint");
        var camera = place.Child("dressCamera");
        var stands = World.Make("Map/DressEvent", place.Position, place.Rotation);
        stands.Name = "DressEvent";
        // The camera belongs to dressObjPoint and not to the stands, so it outlives them and each
        // new stand is handed the same one.
        foreach (var stand in stands.Children)
            stand.Need<ChangeDress>().dressCameraObj = camera;
    }

    void SetFork()
    {
        Hold("fork_event", Heroine.leftHand, new(-0.0188f, 0.0284f, -0.0214f), new(175.31f, -182.574f, -26.915f));
        Hold("knife_event", Heroine.hand, new(-0.0683f, 0.0126f, 0.0769f), new(-242.453f, 64.224f, -269.252f));
    }

    void ForkOff() => DestroyNamed("fork_event", "knife_event");

    void Hold(string name, SceneObject hand, Vector3 at, Vector3 angles) => World.Need(name).AttachTo(hand, at, angles);
}
