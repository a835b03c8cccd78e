namespace Pebblerun;

/// <summary>Applies the developer's switches at the start.</summary>
public sealed class LaunchScript : Component
{
    public static LaunchScript? instance;

    /// <summary>Runs a routine for something that is no component, for as long as the start scene is there.</summary>
    public static void MyStartRoutine(IEnumerable<Wait> routine) => instance.OrNull()?.Run(routine);

    protected override void OnCreate()
    {
        instance = this;
        LoadManager.AddAllAsset();
        var switches = ConfigDev.i;
        if (switches.IsClear)
            Storage.Preferences.Clear();
        switches.IsClear = false;
        for (var item = matKind.prop1; item <= matKind.prop8 && switches.isLock; item++)
            LocalData.SetBool(Const.ItemUnlocked + (int)item, true);
        if (switches.isShowFPS)
            Node.Add<ShowFPS>();
        // The developer's tools are of use in levels, long after the start scene has gone.
        if (switches.IsShowTest)
            Node.Stretched().With(new DevAssistantGUI()).With(new Console1()).Holding(UGUIConsole.Build()).KeepAcrossScenes();
    }
}
