namespace Pebblerun;

/// <summary>Loads the assets that are labelled with a scene's name, during the first loading screen.</summary>
public sealed class objectAssetManager : Singleton<objectAssetManager>
{
    public Dictionary<string, object?> objAssetDic { get; private set; } = [];

    public fileCountArg init(string sceneName, fileCountArg fileArg)
    {
        Run(InitTemplate(sceneName, fileArg));
        return fileArg;
    }

    private IEnumerable<Wait> InitTemplate(string sceneName, fileCountArg fileArg)
    {
        objAssetDic = [];
        return fileArg.LoadLabelled<object>(sceneName, (key, asset) => objAssetDic[key] = asset);
    }
}
