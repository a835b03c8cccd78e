namespace Pebblerun;

/// <summary>The window of the dialogue guides. Nobody opens it: it answers requests, one at a time.</summary>
public sealed partial class UIGuide : UIBase
{
    /// <summary>The requests. The first is the one being handled.</summary>
    private static readonly List<object> guiList = [];

    /// <summary>The steps of the current guide that are done.</summary>
    private readonly List<int> guideEndList = [];

    private float needTimeScale = 1;

    /// <summary>It has shown a step, so being opened with its scene is over.</summary>
    private bool isJoinOpen;

    public override void OnShow<T>(T obj) => SetActive(isJoinOpen);

    public override void OnHide() => animalObj.Clear();

    public void OnGuideCallBack(object? data)
    {
        if (data is not null)
            guiList.Add(data);
        if (guiList.Count == 1 && Saver.nowisMovePage)
            checkGuide();
    }

    public void checkGuide()
    {
        if (!Saver.isWaitAllAnima)
            StartFirstRequest();
    }

    public void Init(guideDialogArgs guideArgs)
    {
        skipBtn.SetActive(false);
        needTimeScale = guideArgs.timeScale;
        var name = guideArgs.type is null ? $"{guideArgs.sendNum}" : TriggeredBy(guideArgs)?.guideName;
        if (name is not null && !Saver.GetGuideId().Contains(name))
            Start(name);
        else if (Saver.GetguideRecord() is { guideList.Count: > 0 } interrupted && interrupted.guideName == name)
            showGuide();
        else
            checkGuiList();
    }

    public void checkGuiList()
    {
        Array.ForEach(speakers, speaker => speaker.Dismiss());
        if (guiList.Count > 0)
            guiList.RemoveAt(0);
        StartFirstRequest();
    }

    public void skip()
    {
        guideEndList.Clear();
        Saver.GetguideRecord().guideList.Clear();
        showGuide();
    }

    protected override void OnCreate()
    {
        GEM.instance.AddEvent(GameEventEnum.Guide, OnGuideCallBack);
        GEM.instance.AddEvent(GameEventEnum.CheckGuide, checkGuide);
    }

    private static GuideIdInfo? TriggeredBy(guideDialogArgs request) => Tables.All<GuideIdInfo>().FirstOrDefault(row =>
        row.m_appear.type == request.type && !Saver.GetGuideId().Contains(row.guideName)
        && unLockArgs.Holds(request.sendNum, row.m_appear.symbol, row.m_appear.sendNum));

    private void StartFirstRequest()
    {
        if (guiList is not [guideDialogArgs request, ..])
            return;
        guideEndList.Clear();
        PutAway();
        Init(request);
    }

    // It counts as seen, and its award is paid, from the start: a guide that is broken off never comes back to block the way.
    private void Start(string name)
    {
        Array.ForEach(speakers, speaker => speaker.Dismiss());
        dialogText.Text = dialogRandomText.Text = "";
        var steps = Tables.All<GuideInfo>().Where(row => row.guideName == name).Select(row => row.id);
        Saver.SetguideRecord(new() { guideName = name, guideList = [.. steps] });
        Saver.SetGuideId([.. Saver.GetGuideId(), name]);
        showGuide();
        if (Tables.All<GuideIdInfo>().FirstOrDefault(row => row.guideName == name)?.m_award is { } award)
            Saver.reduce(award);
    }

    private void End()
    {
        Time.Scale = 1;
        var record = Saver.GetguideRecord();
        record.guideList.Clear();
        Saver.SetguideRecord(record);
        (step, limit) = (null, null);
        DropPress();
        PutAway();
        checkGuiList();
    }

    private void PutAway()
    {
        onlyHide();
        OnHide();
    }
}
