namespace Pebblerun.Playtest;

/// <summary>
/// Plays and buys in the real program until it is killed: goods in the shop for coins or as a test purchase, boosters before a
/// level, and items in one. Before each purchase it writes to a journal what the save holds and what it will hold once the
/// purchase is made, and says "Buying" just before the last click. It says "Open" once the lobby takes input.
/// </summary>
internal sealed class Shopper(int windowWidth, string journal, int seed)
{
    /// <summary>Begins the line that says why an errand was given up.</summary>
    public const string Lost = "Lost: ";

    /// <summary>
    /// The controls that lead back to the lobby, in the order in which they are tried. Leaving a level goes by way of a dialog that
    /// also has a close button, which leads back into the level.
    /// </summary>
    private static readonly string[] WayHome = ["Skip", "Continue", "Cancel", "Give up", "Quit", "Close", "Pause"];

    private static readonly matKind[] Boosters = [matKind.prop5, matKind.prop6, matKind.prop7, matKind.prop8];
    private static readonly matKind[] Items = [matKind.prop1, matKind.prop2, matKind.prop3, matKind.prop4];

    private readonly Random chance = new(seed);
    private readonly WindowHand hand = new(windowWidth);

    private static bool IsHome =>
        Scenes.Loaded is [{ Name: Consts.MainScene }] && Pointer.IsListening && HeadlessGame.FindReachable("Start") is not null;

    private static GameControll? Board => GameControll.m_instance.OrNull();

    private static string OnScreen => string.Join(" | ", Scenes.FindAll<Label>()
        .Where(label => label.IsRunning && label.Text != "").Select(label => label.Text).Take(30));

    public async void Play()
    {
        await GoHome(seconds: 120);
        Console.WriteLine("Open");
        while (true)
        {
            try
            {
                await (chance.Next(3) switch { 0 => BuyInShop(), 1 => BuyBooster(), _ => PlayAWhile() });
                await GoHome(seconds: 60);
            }
            catch (PlaytestException lost)
            {
                Console.WriteLine(Lost + lost.Message);
            }
        }
    }

    private static bool IsReachable(Node node) =>
        Pointer.HandlerOf<IPointerHandler>(Pointer.HitsAt(node.ScreenBounds.Center).FirstOrDefault()) == node;

    private static float Paid => LocalData.GetFloat(Const.googleTotalPayMoney);

    /// <summary>The stocks that only purchases, levels and the shopper change: not lives, which come back with time.</summary>
    private static IEnumerable<int> Counted => Tables.All<MaterialInfo>()
        .Where(row => row.payKind == nameof(payKind.mat) && row.kindId is not (nameof(matKind.life) or nameof(matKind.hp)))
        .Where(row => !row.kindId.Contains("Limit")).Select(row => row.linkId).Distinct();

    private static string NameOf(matKind kind) => Tables.Row<MaterialInfo>((int)kind).matName;

    private static void Give(matKind kind, decimal amount) => Saver.reduce([reduceArg.Material((int)kind, amount)]);

    private async Task GoHome(double seconds)
    {
        for (var end = DateTime.UtcNow.AddSeconds(seconds); !IsHome; await Task.Delay(400))
        {
            if (DateTime.UtcNow > end)
                throw new PlaytestException($"The lobby was not reached. On screen: {OnScreen}");
            if (Pointer.IsListening && WayHome.Select(HeadlessGame.FindReachable).FirstOrDefault(node => node.IsAlive).OrNull() is { } way)
                await hand.Click(way);
        }
    }

    private async Task BuyInShop()
    {
        await Tap("Shop entry");
        await Until(() => Scenes.Find<shopScroll>().OrNull()?.list is not null, "the shop");
        await Task.Delay(1000);
        var offers = Scenes.Find<shopScroll>()!.list!.GetDatasCopy<shopArg>().Where(CanBuy)
            .Select(goods => (Goods: goods, Button: goods.item.OrNull()?.Node.GetAllInTree<PushButton>().FirstOrDefault()))
            .Where(offer => offer.Button is { Interactable: true } button && IsReachable(button.Node)).ToList();
        if (offers.Count == 0)
            return;
        var (goods, button) = offers[chance.Next(offers.Count)];
        var (title, price) = (goods.info.goodsTitle, goods.info.m_price![0]);
        var granted = goods.info.m_goodsContent!.Select(item => (Errand.Key(Saver.OwnedIdOf(item)), item.count)).ToList();
        if (goods.PaidBy == payKind.money)
        {
            await hand.Click(button!);
            await Reach("Buy");
            await Buy(title, [.. granted, Errand.Payment(Math.Abs(price.count))], () => Tap("Buy"));
        }
        else
        {
            await Buy(title, [.. granted, (Errand.Key(Saver.OwnedIdOf(price)), -Math.Abs(price.count))], () => hand.Click(button!));
        }

        static bool CanBuy(shopArg goods) => goods.PaidBy == payKind.money
            || (goods.PaidBy == payKind.mat && Saver.CountOf(matKind.coin) >= Math.Abs(goods.info.m_price![0].count));
    }

    /// <summary>Opens the purchase of a booster by tapping one that has run out.</summary>
    private async Task BuyBooster()
    {
        var open = Boosters.Where(kind => Tool.getItemUnlockLevelId((int)kind) < UserUtility.Instance.NowLevel).ToArray();
        var kind = open[chance.Next(open.Length)];
        RunOut(kind);
        await Tap("Start");
        await Until(() => Scenes.Find<UIselectBoosters>().IsAlive, "the boosters");
        await Tap($"{kind}");
        await Until(() => Scenes.Find<UIBoostersBuy>() is { IsRunning: true }, "the booster's purchase");
        await Task.Delay(600);
        var window = Scenes.Find<UIBoostersBuy>()!;
        var pay = window.GetAllInTree<PushButton>().First(button => button.Icon.OrNull()?.Sprite == Sprite.Named("coin"));
        var amount = int.Parse(window.GetAllInTree<RewardCell>()[1].Amount.Text.TrimStart('X'));
        await Buy(NameOf(kind), [(Errand.Key((int)matKind.coin), -int.Parse(pay.Label.Text)), (Errand.Key((int)kind), amount)],
            () => hand.Click(pay));
    }

    private async Task PlayAWhile()
    {
        Note(new(Errand.Arranging));
        if (!Saver.HasLifeToPlay)
            Give(matKind.hp, GameStatic.Instance.hpMax);
        await Tap("Start");
        await Until(() => Scenes.Find<UIselectBoosters>().IsAlive, "the boosters");
        Note(new(Errand.Playing));
        await Tap("Play");
        await Until(() => Board is { AcceptsTouch: true }, "the board", seconds: 30);
        var (end, hasBought) = (DateTime.UtcNow.AddSeconds(chance.Next(5, 40)), false);
        for (; DateTime.UtcNow < end && Board is { } board; await Task.Delay(300))
        {
            if (!board.AcceptsTouch || !board.IsStill)
                continue;
            if (!hasBought && chance.Next(4) == 0)
            {
                hasBought = true;
                await BuyItem();
            }
            else if (new Strategy(board).Choose(chance) is { } move)
            {
                await hand.Drag(PointOf(move.From), PointOf(move.To));
            }

            Vec2 PointOf(Int2 cell) => Screen.FromWorld(board.getWordPositionByPoint(cell));
        }
    }

    /// <summary>Opens the purchase of an item by tapping one that has run out.</summary>
    private async Task BuyItem()
    {
        var open = Items.Where(kind => Tool.getItemUnlockLevelId((int)kind) < UserUtility.Instance.NowLevel).ToArray();
        var kind = open[chance.Next(open.Length)];
        RunOut(kind);
        await Tap(NameOf(kind));
        await Until(() => Scenes.Find<PanelGetItem>() is { IsRunning: true } && HeadlessGame.FindReachable("Buy") is not null, "the panel");
        await Task.Delay(600);
        var panel = Scenes.Find<PanelGetItem>()!;
        var amount = int.Parse(panel.ItemText.Text.TrimStart('x'));
        await Buy(NameOf(kind), [(Errand.Key((int)matKind.coin), -int.Parse(panel.btnText.Text)), (Errand.Key((int)kind), amount)],
            () => Tap("Buy"));
    }

    /// <summary>Spends a stock to nothing, and leaves coins enough to buy it again.</summary>
    private void RunOut(matKind kind)
    {
        Note(new(Errand.Arranging));
        Give(kind, -Saver.CountOf(kind));
        if (Saver.CountOf(matKind.coin) < 2000)
            Give(matKind.coin, 5000);
    }

    /// <summary>Notes the purchase, makes its last click, and waits until it has been made.</summary>
    private async Task Buy(string what, IEnumerable<(string Key, decimal Change)> changes, Func<Task> lastClick)
    {
        // What the shopper itself changed reaches the disk with its frame.
        await Task.Delay(200);
        var before = Errand.Holdings(Saver.matList, Counted, Paid);
        var errand = new Errand(what, before, Errand.Plus(before, changes));
        Note(errand);
        Console.WriteLine($"Buying {what}");
        await lastClick();
        await Until(() => errand.IsMadeIn(Saver.matList, Paid) == true, $"{what} to be bought");
        // A kill soon after the last click finds this purchase the last one in the journal.
        await Task.Delay(1000);
    }

    private void Note(Errand errand) => File.AppendAllText(journal, Json.Write(errand) + "\n");

    private async Task Tap(string textOrName) => await hand.Click(await Reach(textOrName));

    private async Task<Node> Reach(string textOrName)
    {
        await Until(() => Pointer.IsListening && HeadlessGame.FindReachable(textOrName) is not null, $"a reachable \"{textOrName}\"");
        return HeadlessGame.FindReachable(textOrName)!;
    }

    private static async Task Until(Func<bool> condition, string what, double seconds = 10)
    {
        for (var end = DateTime.UtcNow.AddSeconds(seconds); !condition(); await Task.Delay(100))
        {
            if (DateTime.UtcNow > end)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. On screen: {OnScreen}");
        }
    }
}
