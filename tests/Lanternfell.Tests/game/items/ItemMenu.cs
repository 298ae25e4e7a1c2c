/*
 * Opens the item panel in the field or in battle and offers its actions as chainable calls, each
 * pausing briefly so that the panel has reacted before the next step.
 */
namespace Lanternfell.Tests;

/// <summary>Works the item menu by pointer.</summary>
sealed class ItemMenu
{
    readonly TestGame game;

    /// <summary>Opens it from the fan, or from the battle menu, with these item strings in her bag.</summary>
    public ItemMenu(TestGame game, params string[] items)
    {
        this.game = game;
        // The bag is replaced, not added to, so callers who want to keep her items must pass them
        // in. This happens before the panel opens and lists them.
        game.Data.myItemList = [.. items];
        if (game is TestBattle battle)
            battle.Choose("item");
        else
        {
            if (!game.Menu.opened)
                game.OpenFan();
            game.Click("button_items");
        }
        game.Wait(0.6f);
        Panel = game.World.Need("itemPanel").Need<ItemPanel>();
    }

    public ItemPanel Panel { get; }
    public bool IsOpen => game.Ui.panelList.Contains(Panel.Owner);
    public string[] Listed => [.. Panel.ring.nowItemList.Select(ItemString.IdOf)];

    public ItemMenu Press(string button)
    {
        game.Click(button);
        game.Wait(0.2f);
        return this;
    }

    public ItemMenu Pick(string id)
    {
        // First throws if the id is not in the ring, so a missing item fails here.
        game.Click(Panel.ring.buttonList.First(button => button.stringValueList[0] == id).Owner);
        game.Wait(0.2f);
        return this;
    }

    public ItemMenu Use() => Press("button_use");

    public ItemMenu Answer(int index)
    {
        // The question needs longer to appear than an ordinary button, and its answer longer to
        // take effect.
        game.Wait(2);
        Press($"button_question_{index}");
        game.Wait(1);
        return this;
    }
}
