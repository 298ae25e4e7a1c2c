/*
 * Names the indexes into dataSet.switchList and the text numbers that the shop uses. Both classes
 * are partial, so each feature can add its own numbers.
 */
namespace Lanternfell.Game;

public static partial class Switches
{
    public const int CatnipOnSale = 149;
    /// <summary>
    /// CountPurchase turns on this and the next two when a merchant's tally passes its limit.
    /// </summary>
    public const int CatMerchantPleased = 226;
    public const int PurtoMerchantPleased = 227;
    public const int FairyMerchantPleased = 228;
    public const int CheapTents = 244;
}

public static partial class Texts
{
    public const int Buy = 301;
    public const int Sell = 302;
    public const int OwnedCount = 304;
    public const int CountToBuy = 306;
    public const int AtLeastOne = 307;
    public const int AtMostAHundred = 308;
    public const int CountToSell = 309;
    public const int BuyForGold = 310;
    public const int SellForGold = 311;
    public const int NotEnoughGold = 312;
    public const int Bought = 313;
    public const int Sold = 314;
    public const int NoDeal = 315;
    public const int NoMoreToSell = 316;
    /// <summary>
    /// Gem wordings of the three gold texts above; gemMode picks between them.
    /// </summary>
    public const int BuyForGems = 482;
    public const int SellForGems = 483;
    public const int NotEnoughGems = 484;
}
