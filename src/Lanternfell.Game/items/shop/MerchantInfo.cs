/*
 * Tells MerchantPanel who is selling, which ids are in stock and whether gems are the currency.
 * The panel reports each finished purchase to CountPurchase, which keeps its tallies in dataSet
 * and turns on a switch once a tally passes its limit.
 */
namespace Lanternfell.Game;

/// <summary>Makes an event point a merchant: who it is, what it stocks, and how it remembers a good customer.</summary>
public sealed class MerchantInfo : GameComponent
{
    const string Cat = "MerchantCat";
    const string Purto = "Merchant_item";
    const string Fairy = "MerchantFairy";
    const string Rubid = "MerchantRubid";

    public string merchantName = "";
    public List<string> itemList = [];

    public bool TakesGems => merchantName is Fairy or Rubid;

    public void CountPurchase(int total)
    {
        // A tally grows only when the name matches, and reaching the limit exactly is not enough:
        // the Cat tally sets its switch at 120001, not at 120000.
        var switches = dataSet.switchList;
        if (merchantName == Cat && (dataSet.goldWithCatMerchant += total) > 120000)
            switches[Switches.CatMerchantPleased] = true;
        else if (merchantName == Fairy && (dataSet.gemWithFairyMerchant += total) > 100000)
            switches[Switches.FairyMerchantPleased] = true;
        else if (merchantName == Purto && (dataSet.goldWithPurtoMerchant += total) > 40000)
            (switches[Switches.PurtoMerchantPleased], dataSet.goldWithPurtoMerchant) = (true, 0);
    }

    /// <summary>
    /// Catnip leaves the stock here while its switch is off.
    /// </summary>
    protected override void OnStart()
    {
        if (merchantName == Cat && !dataSet.switchList[Switches.CatnipOnSale])
            itemList.Remove("catnip");
    }
}
