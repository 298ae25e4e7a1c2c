/*
 * Buys by pressing through the shop's own panels in turn, where each step waits for the panel or
 * button it needs and throws StuckException if that does not come in time.
 */
namespace Lanternfell.Tools;

public sealed partial class Autoplayer
{
    /// <summary>
    /// Walks up to a merchant and buys so many of an item, or as many as her purse allows, and closes the shop.
    /// </summary>
    /// <returns>How many she bought.</returns>
    public int Buy(string merchant, string item, int count, int price)
    {
        // Whole-number division drops the change: with 250 gold, a price of 100 and a count of 5,
        // she buys 2. The price must not be zero.
        var affordable = Math.Min(count, Game.gold / price);
        if (affordable < 1)
            return 0;
        var had = Game.GetItemCount(item);
        Touch(merchant);
        PlayUntil(() => Ui.nowPanel.IfAlive()?.Name == "merchantPanel", $"\"{merchant}\" opens the shop");
        var shop = Ui.nowPanel!;
        Click(
            () =>
                shop.AllInTree<ButtonBasic>()
                    .FirstOrDefault(button => button.Owner.Name == "button_buy" && button.stringMessage == item)
                    ?.Owner,
            $"the price of \"{item}\""
        );
        WaitUntil(() => Ui.nowPanel.IfAlive()?.Name == "itemInfoPanel_merchant", "the deal's window is open");
        // The deal starts at one, so buying 3 takes two presses.
        for (var more = 1; more < affordable; more++)
            Click(() => Ui.nowPanel?.Search("button_countUp"), "one more");
        Click(() => Ui.nowPanel?.Search("button_set"), "the deal");
        Click(
            () => Ui.nowPanel.IfAlive() is { Name: "questionPanel_YN" } question ? question.Search("button_ok") : null,
            "yes to the price"
        );
        // The shop must be the current panel again, because the next click looks for a close
        // button in whichever panel is current.
        WaitUntil(() => Ui.nowPanel.IfAlive()?.Name == "merchantPanel", "the deal is done");
        Click(() => Ui.nowPanel?.Search("button_close"), "the close button of the shop");
        Settle();
        Expect(Game.GetItemCount(item) == had + affordable, $"she has bought {affordable} \"{item}\"");
        return affordable;
    }
}
