namespace Pebblerun;

/// <summary>The numbered levels, or the endless ones that follow them.</summary>
public enum GAMEMODEL { NORMAL_GAME, INFINITE_GAME }

/// <summary>The state of one run that is not saved: the game mode, the boosters chosen, and the sprites that every screen shares.</summary>
public sealed partial class GameStatic : Singleton<GameStatic>
{
    public AssetKey[] medalAf = [new("medal_1"), new("medal_2"), new("medal_3")];
    public Sprite?[] medalSprite = [];

    /// <summary>The loading screen has gone.</summary>
    public bool isJoinNext;

    /// <summary>The background of the level scene.</summary>
    public Sprite? useBg;

    public resFlyDes flyDes = new();

    /// <summary>The specials that the winning streak puts on the next board.</summary>
    public List<GRID_ID> _beforLevelItemList2 = [];

    /// <summary>The boosters chosen for the next level.</summary>
    public readonly List<matKind> _beforLevelItemList = [];

    /// <summary>By row of the material table.</summary>
    public readonly Dictionary<int, Sprite?> matSprDic = [];

    public readonly Dictionary<string, Sprite?> teamLogoSprDic = [], gridSprDic = [];
    public Node? NotifyObj;
    public GAMEMODEL currentGameModel;

    /// <summary>The material rows that some counter accepts, and the owned materials that some counter shows.</summary>
    public readonly List<int> matFlyId = [], matFlyRealId = [];

    private UIMaskArg? m_maskArg;

    /// <summary>The one request record that all windows fill in for the dim mask.</summary>
    public UIMaskArg maskArg => m_maskArg ??= new();

    public bool IsEndless => currentGameModel == GAMEMODEL.INFINITE_GAME;

    /// <summary>Sets the game mode, and remembers it for the next start.</summary>
    public void SetEndless(bool isEndless)
    {
        currentGameModel = isEndless ? GAMEMODEL.INFINITE_GAME : GAMEMODEL.NORMAL_GAME;
        LocalData.SetBool(Const.S_USER_INFINITE_OPEN, isEndless);
    }

    /// <summary>Fills the sprite caches as pending files of the loading screen. A sprite that fails still counts as done.</summary>
    public async void init(fileCountArg fileArg)
    {
        SetEndless(LocalData.GetBool(Const.S_USER_INFINITE_OPEN));
        var (materials, elements, logos) = (Tables.All<MaterialInfo>(), Assets.KeysLabelled("Element"), Assets.KeysLabelled("TeamLogo"));
        // One more than there are files keeps the screen waiting between the two batches.
        fileArg.fileCount += materials.Count + 1 + elements.Count + logos.Count;
        foreach (var material in materials)
        {
            matSprDic[material.id] = material.pic == "" ? null : await LoadSprite($"Mat/{material.pic}.png");
            fileArg.fileCount--;
        }
        fileArg.fileCount--;
        elements.ForEach(key => Cache(gridSprDic, key, fileArg));
        logos.ForEach(key => Cache(teamLogoSprDic, key, fileArg));

        NotifyObj.OrNull()?.Get<HPTip>()?.init();
        medalSprite = new Sprite?[medalAf.Length];
        for (var i = 0; i < medalAf.Length; i++)
            medalSprite[i] = await LoadSprite(medalAf[i].Key);
    }

    /// <summary>For each amount that one of a counter's materials stands for, its index and that material.</summary>
    public Dictionary<int, int> calFlyDic(
        reduceArg[] reduce, List<int> resId, Dictionary<int, List<int>> matContainResId, Dictionary<int, List<int>> matContainResRealId)
    {
        Dictionary<int, int> targets = [];
        foreach (var (i, item) in reduce.Index())
        {
            var candidates = item.needFindLinkId
                ? matContainResId.Where(shown => shown.Value.Contains(item.id)).Select(shown => shown.Key)
                : resId.Where(id => matContainResRealId.GetValueOrDefault(item.id)?.Contains(id) == true).Reverse();
            if (candidates.ToList() is [var target, ..])
                targets[i] = target;
        }
        return targets;
    }

    private static async Task<Sprite?> LoadSprite(string key)
    {
        Sprite? sprite = null;
        await UIHelper.loadT<Sprite>(key, loaded => sprite = loaded);
        return sprite;
    }

    private static async void Cache(Dictionary<string, Sprite?> cache, string key, fileCountArg fileArg)
    {
        if (cache.TryAdd(Assets.NameOf(key), null))
            cache[Assets.NameOf(key)] = await LoadSprite(key);
        fileArg.fileCount--;
    }
}
