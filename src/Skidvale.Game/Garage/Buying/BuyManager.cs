/*
 * Holds one pending purchase at a time. OpenConfirmBuy stores the request in fields and puts the
 * yes/no question; the answer calls Buy, which works from those fields, or CancelBuy. Buy hands
 * the request to the method for its item type, which checks that the item can be had and leaves
 * the charge to Pay. Pay takes the coins, delivers and saves, or opens the shop when coins are
 * short. The outcome travels back as a BuyIssue through the requester's callback, so
 * OpenConfirmBuy has to run before Buy.
 */
using static Skidvale.Game.Data.MultiLang;

namespace Skidvale.Game.Garage;

/// <summary>Every purchase with coins: asks the player, takes the coins, changes the record and saves.</summary>
public sealed class BuyManager : SceneSingleton<BuyManager>
{
    private const float MessageDelay = 0.5f;

    private ItemType itemType;
    private string itemId = "";
    private int price;
    private int amount;
    private VehicleData? vehicleData;
    private CallBackBuy? callBackBuy;

    public delegate void CallBackBuy(BuyIssue issue);

    public enum ItemType
    {
        NONE,
        VEHICLE,
        JANTE,
        COLOR,
        STICKER,
        PERF,
    }

    public enum BuyIssue
    {
        OK,
        NO_ENOUGH_MONEY,
        ALREADY_BOUGTH,
        ALREADY_AT_MAX,
        DOES_NOT_EXIST,
    }

    private static PlayerData player => DataManager.instance.playerData;

    public void OpenConfirmBuy(ItemType type, string id, int price, CallBackBuy callBack) =>
        OpenConfirmBuy(type, id, price, 1, null, callBack);

    /// <param name="price">Shown to the player. Cars and rims are charged the price in their own records.</param>
    /// <param name="amount">How much an upgrade raises its statistic.</param>
    public void OpenConfirmBuy(ItemType type, string id, int price, int amount, VehicleData? car, CallBackBuy callBack)
    {
        (itemType, itemId, this.price, this.amount, vehicleData, callBackBuy) = (type, id, price, amount, car, callBack);
        var question = MultiLang.instance.getText("wantBuyProduct", PhraseType.UPPERCASE, SpaceBeforeAfter.SPACE_AFTER);
        var coins = MultiLang.instance.getText("coins", PhraseType.UPPERCASE, SpaceBeforeAfter.SPACE_BEFORE);
        var text = FormattableString.Invariant($"{question}\n<color='#00AAFF'>{price}</color>{coins}");
        PopupManager.instance.ShowYesNo(text, Buy, CancelBuy, translate: false);
    }

    public void Buy()
    {
        // Ownership is checked before the item's own method, so an owned car, rim, colour or
        // sticker costs nothing and gives ALREADY_BOUGTH. Upgrades are not covered by IsBought and
        // can be bought repeatedly up to their maximum. A car or upgrade without a record falls
        // through to DOES_NOT_EXIST.
        var issue = IsBought(itemType, itemId) ? BuyIssue.ALREADY_BOUGTH : itemType switch
        {
            ItemType.VEHICLE when vehicleData is not null => BuyVehicle(vehicleData),
            ItemType.JANTE => BuyJante(itemId),
            ItemType.COLOR => BuyColor(),
            ItemType.STICKER => BuySticker(),
            ItemType.PERF when vehicleData is not null => BuyPerf(vehicleData.vehicleStats),
            _ => BuyIssue.DOES_NOT_EXIST,
        };
        Log.Debug(issue.ToString());
        SoundManager.Signal(issue == BuyIssue.OK ? "ui/purchase" : "ui/error");
        // Failures are reported here too, so a receiver must look at the issue, or read the record
        // again, before it treats the item as bought.
        callBackBuy?.Invoke(issue);
    }

    /// <summary>
    /// Clearing the type is enough: NONE matches no purchase, so a Buy without a new request would
    /// end in DOES_NOT_EXIST. The callback is not told of the refusal.
    /// </summary>
    public void CancelBuy() => itemType = ItemType.NONE;

    /// <summary>For a car, the question is about the one whose purchase is pending.</summary>
    public bool IsBought(ItemType type, string id) => type switch
    {
        ItemType.VEHICLE => IsBoughtVehicle(),
        ItemType.JANTE => IsBoughtJante(id),
        ItemType.COLOR => IsBoughtColor(id),
        ItemType.STICKER => IsBoughtSticker(id),
        _ => false,
    };

    /// <summary>
    /// An unknown statId gives false, the same as a statistic with room left, so BuyPerf rules out
    /// unknown names before it asks.
    /// </summary>
    public static bool IsAlreadyAtMax(string statId, VehicleStats stats) =>
        Statistic.Named(statId) is { } statistic && statistic.Current(stats) >= statistic.Max(stats);

    private bool IsBoughtVehicle() => vehicleData is { achete: true };

    private static bool IsBoughtJante(string id) => player.listeJantes.Find(id) is { achete: true };

    private static bool IsBoughtColor(string id) => player.itemColors.Contains(id);

    private static bool IsBoughtSticker(string id) => player.stickerInfos.Contains(id);

    private static BuyIssue BuyVehicle(VehicleData car)
    {
        var cars = player.vehicleDatas;
        // The car is looked up by id because the flag and the selection below need its place in
        // the saved array. A car missing from the save is turned away before any coins are taken.
        var index = Array.FindIndex(cars.vehicleDatas, saved => saved.vehicleId == car.vehicleId);
        if (index < 0)
            return BuyIssue.DOES_NOT_EXIST;

        var issue = Pay(car.priceInfo.prixVirtuel, () =>
        {
            cars.vehicleDatas[index].achete = true;
            player.SelectVehicle(index);
        });
        // Reached only after Pay has charged and saved; a refused purchase leaves the colours
        // alone.
        if (issue == BuyIssue.OK)
            UvColorManager.instanceOrNull?.Save(cars.vehicleDatas[index]);
        return issue;
    }

    private static BuyIssue BuyJante(string id)
    {
        var list = player.listeJantes;
        return list.Find(id) is not { } rim ? BuyIssue.DOES_NOT_EXIST : Pay(rim.priceInfo.prixVirtuel, () =>
        {
            // All rims are cleared first, the new one included, so that it ends as the only one
            // selected and selectedJanteIndex points to the same rim.
            DeselectOtherJantes();
            rim.achete = rim.selected = true;
            list.selectedJanteIndex = Array.IndexOf(list.jantes, rim);
        });
    }

    private static void DeselectOtherJantes() => Array.ForEach(player.listeJantes.jantes, rim => rim.selected = false);

    private BuyIssue BuyColor() => Pay(price, () => player.itemColors.Add(itemId));

    private BuyIssue BuySticker() => Pay(price, () => player.stickerInfos.Add(itemId));

    private BuyIssue BuyPerf(VehicleStats stats)
    {
        // For an unknown statistic the price still decides the answer: at a price of 500, a player
        // with 300 coins gets the shop, and one with 800 gets DOES_NOT_EXIST and keeps the coins.
        if (Statistic.Named(itemId) is not { } statistic)
            return player.playerMoney < price ? OpenShop() : BuyIssue.DOES_NOT_EXIST;

        // The maximum is checked ahead of Pay, so a full statistic never costs coins, and a player
        // short of coins sees this message instead of the shop.
        if (IsAlreadyAtMax(itemId, stats))
        {
            ShowMessageDelayed("Already at Max!");
            return BuyIssue.ALREADY_AT_MAX;
        }

        return Pay(price, () =>
        {
            statistic.Raise(stats, amount);
            player.performanceButtonClicked = true;
        });
    }

    /// <summary>The confirmation is still closing, and would take the message with it.</summary>
    private void ShowMessageDelayed(string message) => After(MessageDelay, () => PopupManager.instance.ShowOk(message));

    private static BuyIssue Pay(int cost, Action deliver)
    {
        if (player.playerMoney < cost)
            return OpenShop();

        // The save comes last so that it holds both the lower balance and the goods; saved before
        // deliver, it would hold the payment alone. Coins equal to the cost are enough: 500 coins
        // pay a price of 500 and leave 0.
        player.playerMoney -= cost;
        deliver();
        DataManager.instance.Save();
        return BuyIssue.OK;
    }

    private static BuyIssue OpenShop()
    {
        InAppCanvasInstance.instance.Show();
        return BuyIssue.NO_ENOUGH_MONEY;
    }
}
