/*
 * Fetches a catalogue, downloads the files whose cached copies are missing or do not match, and
 * mounts the stored set over the shipped content. Game drives it by polling: initAwake raises the
 * two path flags, initAA then starts the update, and hasEnd lets the lobby load. Refusals, failed
 * downloads and successes all lead to End, which mounts whatever catalogue is stored at that
 * moment.
 */
namespace Pebblerun;

/// <summary>Updates the content's data files from a server at the start. Whatever goes wrong, the game starts with what it had.</summary>
public sealed class UpdateAA : Singleton<UpdateAA>
{
    private const string fileName = "AALocalTxt.txt";

    /// <summary>The names of the files that always come from the game itself.</summary>
    private string localPath = "";

    /// <summary>
    /// Written to disk only once each of its files is in the cache, so the stored catalogue stays
    /// the last complete one.
    /// </summary>
    private ContentCatalogue? offered;
    /// <summary>
    /// Null means that there is nothing to download; an empty list still leads through DownLoad, so
    /// that the new catalogue is stored.
    /// </summary>
    private List<ContentFile>? _updateKeys;
    private int m_getIndex;

    public bool hasLoadEndPathTxt { get; private set; }

    public bool hasLoadEndPathTxt2 { get; private set; }

    /// <summary>How often the update has been started.</summary>
    public int getIndex => m_getIndex;

    public bool hasEnd { get; private set; }

    private static string ContentUrl => ConfigServices.i.contentUrl.TrimEnd('/');

    /// <summary>
    /// Callers cannot await this; they watch the two flags, which rise only after localPath is
    /// filled.
    /// </summary>
    public async void initAwake()
    {
        localPath = (await Assets.LoadLater<TextFile>(fileName))?.Text ?? "";
        Log.Info("txt:" + localPath);
        hasLoadEndPathTxt = hasLoadEndPathTxt2 = true;
    }

    /// <summary>Updates the content if the remote configuration allows it.</summary>
    public void initAA(Label? status, Label? percentage)
    {
        // Counted before anything else, because Game calls this in each frame in which getIndex is
        // still 0.
        m_getIndex++;
        if (serverConfig.m_instance.OrNull()?.getServalueByKey("SerHotrenewal", 0) == 1 && ContentUrl != "")
            UpdateCatalog(status, percentage);
        else
            End();
    }

    public async void UpdateCatalog(Label? status, Label? percentage)
    {
        Show(status, "CheckUpdate");
        var answer = (await Web.Send(WebRequest.Get($"{ContentUrl}/{ContentCatalogue.FileName}") with { TimeoutSeconds = 5 }))!;
        Log.Info("check catalog status " + (answer.Error ?? "Succeeded"));
        // A failed request and a refused catalogue both arrive as null, which leaves _updateKeys
        // null and leads straight to End.
        Log.Guard(() => Compare(answer.IsOk ? ContentCatalogue.Parse(answer.Text) : null));
        if (_updateKeys is null)
            End(status);
        else
            DownLoad(status, percentage);
    }

    public void DownLoad(Label? status, Label? percentage) => Run(DownAssetImpl(status, percentage));

    /// <summary>The file that serves for an updated one: the shipped one if the key list names it, or else the download.</summary>
    public string InternalIdTransformFunc(ContentFile location)
    {
        if (localPath.Contains(location.name, StringComparison.OrdinalIgnoreCase))
            return Path.Combine(Boot.ContentFolder, location.name);
        Log.Info("没找到本地文件:" + location.name);
        return location.CachePath;
    }

    private static void Show(Label? line, string text)
    {
        line.OrNull()?.SetActive(true);
        CommonFunction.SetLabel(line, text);
    }

    private static bool Keep(ContentFile file, WebResponse answer)
    {
        var isSound = answer.IsOk && file.Matches(answer.Body);
        if (isSound)
            Log.Guard(() => Files.WriteBytes(file.CachePath, answer.Body));
        else
            Log.Warning($"The update is dropped, because {file.name} is refused: {answer.Error ?? "its digest is wrong."}");
        // Reads the file back from disk, so a write that failed or was cut short also counts as a
        // refusal.
        return isSound && file.IsCached;
    }

    private void Compare(ContentCatalogue? catalogue)
    {
        if (catalogue is null)
            return;
        // Records compare by value and the order counts. A catalogue that merely drops a file
        // therefore differs, and gives an empty download list.
        if (catalogue.files.SequenceEqual(ContentCatalogue.Stored().files) && catalogue.files.TrueForAll(file => file.IsCached))
        {
            Log.Info("dont need update catalogs");
            return;
        }
        Log.Info("catalog  " + ContentCatalogue.FileName);
        Log.Info("download catalog start ");
        (offered, _updateKeys) = (catalogue, catalogue.files.FindAll(file => !file.IsCached));
        Log.Info("download catalog finish Succeeded");
    }

    private IEnumerable<Wait> DownAssetImpl(Label? status, Label? percentage)
    {
        Log.Info("start download size :" + _updateKeys!.Sum(file => (decimal)file.size));
        var done = 0;
        foreach (var file in _updateKeys!)
        {
            Show(status, "DownLoad");
            // Counts files, not bytes, in whole numbers: three files show 0, 33 and 66.
            Show(percentage, $"{100 * done / _updateKeys.Count}");
            // Escapes each part of the name by itself, so that the slashes between folders
            // survive.
            var download = Web.Send(WebRequest.Get($"{ContentUrl}/{string.Join('/', file.name.Split('/').Select(Uri.EscapeDataString))}"));
            yield return Wait.For(download);
            if (!Keep(file, download.Result!))
                break;
            done++;
        }
        // After a break the counts differ and the old catalogue stays; for an empty list 0 equals
        // 0, and the new one is stored.
        if (done == _updateKeys.Count)
            Log.Guard(offered!.Store);
        End(status);
    }

    private void End(Label? status = null)
    {
        (hasEnd, _updateKeys) = (true, null);
        status.OrNull()?.SetActive(false);
        Log.Guard(MountStored);
    }

    private void MountStored()
    {
        // All or nothing: one damaged file keeps the whole set from being mounted, so versions
        // never mix.
        var catalogue = ContentCatalogue.Stored();
        catalogue.DeleteOtherFiles();
        if (catalogue.files.Find(file => !file.IsCached) is { } damaged)
            Log.Warning($"The shipped content is used, because the updated {damaged.name} is damaged.");
        else
            catalogue.files.ForEach(file => Assets.MountFile(InternalIdTransformFunc(file), Boot.KeyOf(file.name)!));
    }
}
