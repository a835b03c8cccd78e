namespace Pebblerun;

/// <summary>Downloads the bundles that are new or changed on the server. One that fails is asked for again at the next check.</summary>
public sealed class CheakAssetBundleVersion : Component
{
    private const string ServerList = "AssetBundleVersion.txt", LocalList = "/LocalAssetBundleVersion.txt";
    private const string FirstVersion = "2019/8/28 11:12:53", Rule = "------------------------------------------------";

    public static CheakAssetBundleVersion? Instance;

    public Slider? m_slider;
    public Label? m_label;

    /// <summary>Whether the server's list has been read.</summary>
    public bool isSucceed;

    private readonly OrderedDictionary<string, AssetBundleInfo> SeverAssetBundleInfo = [], LocalAssetBundleInfo = [];
    private string SeverAssetBundleVersion = FirstVersion, LocalAssetBundleVersion = FirstVersion;
    private int AllDownLoadFlag, failures;
    private long totalSize, downloadSize;

    public static uint Static_GetAssetBundleVersion(string id)
    {
        if (Instance.OrNull()?.LocalAssetBundleInfo.GetValueOrDefault(id) is not { } row)
            return 1;
        Log.Error($"资源名称 {id}__ 热更新版本  {row.version}");
        return row.version;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Run(Check());

    private static bool TryRead(IReadOnlyList<string> lines, ref string version, OrderedDictionary<string, AssetBundleInfo> rows)
    {
        if (lines.Count <= 1)
            return false;
        version = lines[0];
        foreach (var row in lines.Skip(1).Select(line => new AssetBundleInfo(CommonFunction.StringToDictionary(line))))
        {
            if (row.id != "")
                rows[row.id] = row;
        }
        return true;
    }

    private IEnumerable<Wait> Check()
    {
        var request = Web.Send(WebRequest.Get(LoadVo.ServerURL + ServerList));
        yield return Wait.For(request);
        isSucceed = request.Result!.IsOk && TryRead(request.Result.Text.Split('\n'), ref SeverAssetBundleVersion, SeverAssetBundleInfo);
        if (!isSucceed)
            yield break;
        TryRead(CommonFunction.Static_ReadTxtFormData(LocalList), ref LocalAssetBundleVersion, LocalAssetBundleInfo);

        var wanted = SeverAssetBundleInfo.Values.Select(NextVersionOf).OfType<AssetBundleInfo>().ToList();
        totalSize = wanted.Sum(row => row.size);
        CommonFunction.SetLabel(m_label, wanted.Count == 0 ? "最新资源    (✪ω✪)Y" : CommonFunction.FormatSizeMB(totalSize));
        wanted.ForEach(row => Run(Download(row)));
    }

    /// <summary>The device's row as it will be after the download, or none if it is up to date.</summary>
    private AssetBundleInfo? NextVersionOf(AssetBundleInfo served) => LocalAssetBundleInfo.GetValueOrDefault(served.id) switch
    {
        null => served,
        var local when local.md5 != served.md5 => served with { version = local.version + 1 },
        _ => null,
    };

    private IEnumerable<Wait> Download(AssetBundleInfo row)
    {
        Log.Error($"{Rule}请求开始时间:{Time.Unscaled}  名称:{row.id}");
        AllDownLoadFlag++;
        var download = Bundle.Fetch(LoadVo.ServerURL, row.id, row.version);
        yield return Wait.For(download);
        Log.Error($"{Rule}请求完成时间:{Time.Unscaled}  名称:{row.id}");
        if (download.Succeeded)
            (LocalAssetBundleInfo[row.id], downloadSize) = (row, downloadSize + row.size);
        else
            failures++;
        CommonFunction.SetLabel(m_label, $"{CommonFunction.FormatSizeMB(downloadSize)}/{CommonFunction.FormatSizeMB(totalSize)}");
        CommonFunction.SetSlider(m_slider, (float)downloadSize / Math.Max(totalSize, 1));
        if (--AllDownLoadFlag == 0)
            Finish();
    }

    private void Finish()
    {
        if (failures == 0)
        {
            Log.Error($"{Rule}所有资源下载完成:{Time.Unscaled}");
            CommonFunction.SetLabel(m_label, "资源下载完毕    (✪ω✪)Y__" + CommonFunction.FormatSizeMB(totalSize));
        }
        CommonFunction.Static_SaveTxtFormData(
            LocalList, [SeverAssetBundleVersion, .. LocalAssetBundleInfo.Values.Select(row => row.lineInfo)]);
    }
}
