/*
 * Checks what a purchase costs, when it is refused and what the player sees afterwards. The
 * constructor opens the garage with the first car owned, and the tests then buy through the panels
 * or call OpenConfirmBuy directly and collect the BuyIssue it reports. Coins are often set to an
 * exact sum first, so that a double or missing charge shows in what is left.
 */
using Skidvale.Tests.Game.Menus;
using static Skidvale.Game.Garage.BuyManager;
using static Skidvale.Tests.Game.Garage.GarageDriving;
using static Skidvale.Tests.Game.Menus.MenuDriving;
using static Skidvale.Tests.Game.Race.RaceDriving;

namespace Skidvale.Tests.Game.Garage;

public sealed class PurchaseTests : IDisposable
{
    private readonly GameDriver game = new();

    public PurchaseTests() => game.OpenGarage();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ItemType.VEHICLE, "second car")]
    [InlineData(ItemType.JANTE, "Wheel_04")]
    [InlineData(ItemType.COLOR, "teal")]
    [InlineData(ItemType.STICKER, "flames")]
    [InlineData(ItemType.PERF, "turbo")]
    public void Only_a_yes_with_enough_coins_buys_and_it_charges_once(ItemType type, string id)
    {
        var car = Progress.vehicleDatas.vehicleDatas[1];
        // Cars and rims have their own price; an id that is not a rim, such as "teal" or "turbo",
        // falls back to 700.
        var price = type == ItemType.VEHICLE
            ? car.priceInfo.prixVirtuel
            : Progress.listeJantes.Find(id)?.priceInfo.prixVirtuel ?? 700;
        var answers = new List<BuyIssue>();
        void Offer(int coins, string answer)
        {
            Progress.playerMoney = coins;
            BuyManager.instance.OpenConfirmBuy(type, id, price, 5, car, answers.Add);
            game.PressAll(answer);
        }

        // The data version tells whether anything was saved. It is compared after both the "no"
        // and the "yes" that is one coin short, so neither may save.
        var saves = Stored().dataVersion;
        Offer(price, "no");
        Assert.Equal(price, Progress.playerMoney);
        Offer(price - 1, "yes");
        Assert.Equal((price - 1, saves, "coins"), (Progress.playerMoney, Stored().dataVersion, UiFocus.Current?.Name));
        game.PressAll("close");

        Offer(price, "yes");
        Assert.Equal(0, Stored().playerMoney);
        // The coins are put back and the answered question gets a second yes, which must neither
        // charge nor report again.
        Progress.playerMoney = price;
        PopupManager.instance.ClickYes();
        Assert.Equal(price, Progress.playerMoney);
        // A "no" reports nothing, so three offers have led to two answers.
        Assert.Equal([BuyIssue.NO_ENOUGH_MONEY, BuyIssue.OK], answers);

        Offer(price, "yes");
        // An upgrade can be bought again and takes the coins once more; the other kinds are
        // refused and leave them.
        Assert.Equal(
            type == ItemType.PERF ? (BuyIssue.OK, 0) : (BuyIssue.ALREADY_BOUGTH, price), (answers[^1], Progress.playerMoney));
    }

    [Theory]
    [InlineData("next buy")]
    [InlineData("upgrades turbo")]
    [InlineData("rims Wheel_02 buy")]
    public void Short_of_coins_the_keys_work_the_shop_and_then_the_panel_again(string steps)
    {
        Progress.playerMoney = 0;
        game.PressAll(steps + " yes", Hands.Keyboard);
        Assert.Equal("coins", UiFocus.Current?.Name);

        game.Tap(Key.Escape);
        // The last step is the button that raised the question, "buy" or "turbo". Reaching it by
        // keyboard proves that the focus came back from the shop to the panel.
        game.PressAll(steps.Split(' ')[^1] + " no", Hands.Keyboard);
        // Wheel_02 was merely tried on, so the car's data must still name Wheel_01.
        Assert.Equal((0, "Wheel_01"), (Progress.playerMoney, CarInView.jante.identifiant));
    }

    [Theory]
    [InlineData(ItemType.NONE)]
    [InlineData(ItemType.JANTE)]
    [InlineData(ItemType.PERF)]
    public void What_does_not_exist_costs_nothing(ItemType type)
    {
        // Starts as OK, so the test also fails if no answer is ever reported.
        var (coins, answer) = (Progress.playerMoney, BuyIssue.OK);
        BuyManager.instance.OpenConfirmBuy(type, "nothing", 100, 1, CarInView, issue => answer = issue);
        game.PressAll("yes");
        Assert.Equal((BuyIssue.DOES_NOT_EXIST, coins), (answer, Progress.playerMoney));
    }

    [Fact]
    public void The_last_upgrade_stops_at_the_maximum_for_the_full_price_and_the_next_is_refused()
    {
        var stats = CarInView.vehicleStats;
        var firstPrice = StatManager.instance.PriceOf("speed");
        stats.currentSpeed = stats.maxSpeed - 1;
        // The price rises with the stat, so it has to be read after currentSpeed is set to one
        // below the maximum.
        var left = Progress.playerMoney - StatManager.instance.PriceOf("speed");
        Assert.True(StatManager.instance.PriceOf("speed") > firstPrice);

        game.PressAll("upgrades speed yes");
        Assert.False(game.CanClick("next"));
        Assert.Equal((stats.maxSpeed, left, true), (stats.currentSpeed, Stored().playerMoney, Stored().performanceButtonClicked));

        game.PressAll("speed yes");
        game.Wait(0.4f);
        Assert.Contains("Already at Max!", UiQuery.Texts());
        Assert.Equal(left, Progress.playerMoney);
    }

    [Fact]
    public void An_upgrade_shows_its_gain_for_a_moment()
    {
        game.PressAll("upgrades speed yes");
        var bar = StatManager.instance.statDisplayItems.Last(item => item.itemName == "speed");
        var (best, gain) = (Progress.vehicleDatas.maxMaxStats.maxSpeed, bar.diffWhenBuy);
        // Bars are drawn as shares of the best maximum among the cars, so the gain is as wide as
        // one upgrade step divided by it.
        Assert.Equal(CarInView.vehicleStats.currentSpeed / best, bar.current.AnchorMax.X, 0.001f);
        Assert.Equal(Progress.vehicleDatas.statEvolution.speed / best, gain.AnchorMax.X - gain.AnchorMin.X, 0.001f);

        // PressAll has already waited 0.3, so the gain must still show then and be gone 0.5 later.
        game.Wait(0.5f);
        Assert.False(gain.Owner.Active);
    }

    [Fact]
    public void The_upgrade_hint_shows_on_every_second_visit_until_one_is_bought()
    {
        bool HintOnNextVisit()
        {
            game.OpenGarage();
            return Scene.Require<ShowManagePerf>().toShow.Active;
        }

        // The constructor made the first visit, so these are the second and third. The fourth
        // would show the hint again, had no upgrade been bought in between.
        Assert.Equal([true, false], [HintOnNextVisit(), HintOnNextVisit()]);
        game.PressAll("upgrades speed yes");
        Assert.False(HintOnNextVisit());
    }

    [Fact]
    public void A_video_from_the_shop_pays_once_and_the_purchase_can_then_be_made()
    {
        game.PressAll("rims Wheel_02");
        Progress.playerMoney = 0;
        game.PressAll("buy yes coins");
        // Waits up to 30 for the button, which leaves time for the video to end.
        game.ClickThrough("ok");
        // The coins were at 0, so this sum is the reward alone, and any further payout would upset
        // the subtraction below.
        var reward = Progress.playerMoney;
        game.PressAll("close buy yes");
        Assert.Equal(reward - Progress.listeJantes.jantes[1].priceInfo.prixVirtuel, Progress.playerMoney);
        Assert.Contains($"{Progress.playerMoney}", UiQuery.Texts());
        Assert.Equal("Wheel_02", CarInView.jante.identifiant);
    }
}
