/*
 * Ties a button to a daily allowance of paid videos. OnStart renews the allowance if the day has
 * changed and binds the click to lookVideo, whose video calls Reward when it pays. Reward counts
 * the use, adds and saves the coins, and redraws the texts. The count and the day's stamp lie in
 * LocalData under fixed keys, so all instances draw on one allowance.
 */
namespace Pebblerun;

/// <summary>A button that pays coins for a video, so many times in each UTC day. The coins are saved, but no counter is told.</summary>
public sealed class videCoinGet : MyBehaviour
{
    private const string UsedKey = "videoGetCoinUseNum", DayKey = "videoGetCoinTime";

    public int coinNum, videoNums = 10;
    public string videoLocation = "";
    public Label totalcoinText = null!, coinText = null!, btnText = null!;

    /// <summary>Goes with the button when the day's videos are used up.</summary>
    public Node topCoinObj = null!;

    private static int currentUseTime
    {
        get => LocalData.GetInt(UsedKey);
        set => LocalData.SetInt(UsedKey, value);
    }

    private static matArg _matArg => Saver.getMat(matKind.coin)!;

    public void lookVideo() => AdMobControll.Instance.ShowVideo(Reward, adlogT.adLog_item);

    public void addCoin()
    {
        Analytics.Events()?.packagelog(videoLocation, "add", "CoinNum:" + coinNum);
        _matArg.count += coinNum;
        Saver.saveMat();
        updateText();
    }

    public void updateText()
    {
        afterBuyCoin(null);
        (coinText.Text, btnText.Text) = ($"{coinNum}", $"{videoNums - currentUseTime}/{videoNums}");
        checkPanelShow();
    }

    public void checkPanelShow()
    {
        if (currentUseTime >= videoNums)
            Node.IsActive = topCoinObj.IsActive = false;
    }

    public void afterBuyCoin(object? _) => totalcoinText.Text = $"{_matArg.count}";

    protected override void OnStart()
    {
        var (now, stamp) = (Tool.getSystemTime(), LocalData.GetInt(DayKey));
        // Whole-number division turns both times into day numbers, so it is the change of day that
        // counts, not the time passed since the stamp.
        if (now / Tool.oneDayTime != stamp / Tool.oneDayTime)
        {
            LocalData.SetInt(DayKey, now);
            currentUseTime = 0;
        }

        Require<Button>().OnClick(lookVideo);
        updateText();
    }

    protected override void RegistEvent() => DispathMethod.registerEvent(videoCoin.Refresh, afterBuyCoin);

    protected override void RemoveEvent() => DispathMethod.removeEvent(videoCoin.Refresh, afterBuyCoin);

    private void Reward()
    {
        // The count must rise before addCoin, which redraws from it: the tenth video of 10 shows
        // 0/10 and hides the button.
        currentUseTime++;
        addCoin();
    }
}
