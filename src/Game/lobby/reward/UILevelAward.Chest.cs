/*
 * Runs the level chest from its first display to its closing. ShowChest stores the chest and shows
 * either the openable view or the locked one; OpenChest then passes GrantChest to the opening
 * animation, and GrantChest saves the rewards and fills the cells. From then on fixedReduce holds
 * the granted total: Multiply needs it to work out the video's bonus, and CloseChest sends it
 * flying to the counters. replaceReduce turns surplus role fragments into other goods before
 * anything is granted.
 */
namespace Pebblerun;

// The level chest: opening it, the video that multiplies its rewards, and what spare fragments are worth.
public sealed partial class UILevelAward
{
    private const string Source = "levelbox";

    private LevelChestInfo currInfo = null!;
    private bool currCanGet;
    private GAMEMODEL currModel;

    /// <summary>The opened chest, from which the video's bonus comes.</summary>
    private animalTools doublePos = null!;

    /// <summary>The video's icon, with the multiplier as its amount.</summary>
    private static reduceArg videoReduce => Saver.splitReduce(videoStr, needFindLinkId: true)![0];

    private bool IsEndlessChest => currModel == GAMEMODEL.INFINITE_GAME;

    /// <summary>Exchanges the fragments that a role does not need for what they are worth, which goes last in the list.</summary>
    public static reduceArg[] replaceReduce(reduceArg[] reduce)
    {
        List<reduceArg> kept = [], replacements = [];
        foreach (var item in reduce)
        {
            // An item counts as fragments only if its id is that of a role's first cost and the
            // player has an entry for that material. Other items match no role and pass through
            // unchanged.
            var role = Tables.All<RoleInfo>().FirstOrDefault(role => role.m_roleMat?[0].id == item.id && FragmentsOf(role) is not null);
            // With a cost of 10, 7 owned and 5 rewarded, 3 are still needed, so 2 are surplus and
            // 3 are kept.
            var surplus = role is null ? 0 : Math.Max(item.count - StillNeededFor(role), 0);
            kept.Add(item with { count = item.count - surplus });
            // The worth is per fragment: a worth of 20 and a surplus of 2 add 40. The flag marks
            // the id as a row of the material table rather than an owned material.
            if (surplus > 0 && role!.m_replaceMat is [var worth, ..])
                replacements.Add(worth with { count = worth.count * surplus, needFindLinkId = true });
        }
        // Items used up by the exchange are left out, because each remaining item gets a cell of
        // its own.
        return [.. kept.Where(item => item.count > 0), .. replacements];
    }

    /// <summary>
    /// Null when the player has no entry for the material. The cost names a table row, so its id is
    /// translated into the owned id before comparing.
    /// </summary>
    private static matArg? FragmentsOf(RoleInfo role) => Saver.matList.Find(owned => owned.id == Saver.OwnedIdOf(role.m_roleMat![0]));

    /// <summary>
    /// Zero for an owned role, whose fragments are thus all surplus. The cost's sign is ignored.
    /// FragmentsOf must not be null here, which the search in replaceReduce ensures.
    /// </summary>
    private static decimal StillNeededFor(RoleInfo role) =>
        Saver.roleList.Contains(role.id) ? 0 : Math.Max(Math.Abs(role.m_roleMat![0].count) - FragmentsOf(role)!.count, 0);

    /// <summary>The counters stay as they are until the rewards fly in.</summary>
    private static void Grant(reduceArg[] rewards) => Saver.reduce(rewards, Source, "add", dontFlyAndNowAddReduce: false);

    /// <summary>
    /// Builds new rewards in a new array, so the granted ones that Multiply passes in twice keep
    /// their counts.
    /// </summary>
    private static reduceArg[] Times(reduceArg[] rewards, decimal factor) =>
        Array.ConvertAll(rewards, reward => reward with { count = reward.count * factor });

    private static void Attribute(string eventName) => AppsFlyerObject.m_instance.OrNull()?.setAppsFlyerEvent(eventName, "1");

    /// <summary>
    /// Asks only after a normal chest that is flagged for it, and only while markLevel lies below
    /// the chest's level: at markLevel 10 the chest of level 10 stays silent and that of level 11
    /// asks.
    /// </summary>
    private static void openMark(GAMEMODEL model, LevelChestInfo info)
    {
        if (model == GAMEMODEL.NORMAL_GAME && info.startMark == 1 && !Saver.mark && Saver.markLevel < info.level)
            UIHelper.ShowUI(UIMark.Key);
    }

    private void setBtnShow(bool isShow) => getBtn.SetActive(isShow);

    private void ShowChest(LevelChestArg chest)
    {
        (currInfo, currCanGet, currModel) = (chest.info, chest.canGet, chest.model);
        Attribute("ui_levelchest");
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_levelchests, adlogClick.adstate_exposure);
        setBtnShow(chest.canGet);
        animal.showPlay(chest.canGet ? "idle" : "idle0", isLoop: true);
        animal.SetActive(chest.canGet);
        // An openable chest has no close button yet; GrantChest shows it together with the video
        // button.
        cantGet.IsActive = closeBtn.Node.IsActive = !chest.canGet;
        closeBtnTxt.Text = chest.canGet ? "Collect" : "OK";
        var goal = IsEndlessChest ? $"round {chest.info.infinityLevel}" : $"level {chest.info.level}";
        cantGetText.Text = $"Reach {goal} to open this chest!";
        (videoImg.Sprite, videoText.Text) = (GameStatic.Instance.matSprDic.GetValueOrDefault(videoReduce.id), $"x{videoReduce.count}");
    }

    private void OpenChest()
    {
        UserUtility.Instance.OnBtnSound();
        // Hidden before the animation starts, so that a second tap cannot open the chest, and
        // grant it, again.
        setBtnShow(false);
        Open(GrantChest);
    }

    // The mark and the rewards are saved in one frame, so that quitting never leaves one without the other.
    private void GrantChest(animalTools bo)
    {
        var info = currInfo;
        if (IsEndlessChest)
            Saver.infinityLevelChest = info.infinityLevel;
        else
            Saver.levelChest = info.level;
        // Must come before Grant, since StillNeededFor reads the owned count. Afterwards the new
        // fragments would already be in that count and too many would be exchanged.
        var rewards = replaceReduce((IsEndlessChest ? info.m_infinityGoodsContent : info.m_goodsContent) ?? []);
        Grant(rewards);
        // createAwardObj sets fixedReduce, which unlocks Multiply and the flight on closing. The
        // kept chest is where the bonus pieces will start.
        createAwardObj(rewards, doublePos = bo);
        closeBtn.Node.IsActive = videoBtn.Node.IsActive = true;
        Attribute($"levelchest_{info.level}_1");
    }

    private void AskForVideo()
    {
        UserUtility.Instance.OnBtnSound();
        AdMobControll.Instance.ShowVideo(Multiply, null, adlogT.adLog_levelchests);
    }

    private void Multiply()
    {
        const string Watched = "levelchest_ads_1";
        if (fixedReduce is not { } granted)
            return;
        videoBtn.SetActive(false);
        // The single amount is already granted, so only the rest is added. If the multiplier were
        // 3, a reward of 50 would get a bonus of 100 and a total of 150.
        var bonus = Times(granted, videoReduce.count - 1);
        Grant(bonus);
        // The length stays the same, so SlotOf still picks the same layout for the bonus pieces.
        fixedReduce = Times(granted, videoReduce.count);
        foreach (var (i, reward) in bonus.Index())
            CountUp(i, reward);
        Tool.sendEvent(Watched, "1");
        Attribute($"levelchest_{currInfo.level}_1");
        Attribute(Watched);
        Analytics.RemoteLog()?.sendAdlog(adlogT.adLog_levelchests, adlogClick.adstate_reward);
    }

    /// <summary>Adds a bonus to its reward's cell in three pieces.</summary>
    private void CountUp(int index, reduceArg bonus)
    {
        // The last piece takes the remainder: 100 splits into 33, 33 and 34, and 2 into 0, 0 and
        // 2.
        var third = (int)(bonus.count / 3);
        foreach (var amount in (int[])[third, third, (int)bonus.count - 2 * third])
        {
            Reveal(new shopResObjArg2
            {
                index = index,
                reduce = bonus with { count = amount },
                startBo = doublePos,
                initScale = initScale,
                endScale = endScale,
                act = piece =>
                {
                    // The piece is only a visitor in the slot: it goes back to the pool and its
                    // amount passes to the cell that stays.
                    ObjectPool.Instance.Unspawn(piece.Node);
                    awardList[index].changeArg(amount);
                },
            });
        }
    }

    private void CloseChest()
    {
        UserUtility.Instance.OnBtnSound();
        // Null when the chest was never opened, and then nothing flies.
        if (fixedReduce is not null)
            goOnFly(fixedReduce);
        HideSelf();
        if (currCanGet)
            openMark(currModel, currInfo);
    }
}
