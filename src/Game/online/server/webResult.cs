namespace Pebblerun;

/// <summary>The kinds of request, by which an answer is read.</summary>
public enum whichWeb
{
    getUserData,
    getAllUnionList,
    createUnion,
    fixUnion,
    searchUnion,
    askJoinUnion,
    fixReviewState,
    askJoinUnionList,
    quitUnion,
    getUnionList,
    getUnionLivesList,
    getUnionLives,
    getUnionDialogList,
    sendUnionDialog,
    getRankListUnion,
    getRankListPersonl,
    getMyUnionView,
    getUnionToexamine,
    setUserData,
    getTime,
}

/// <summary>The envelope of the server's answers. A code other than 0 is a refusal, whose message is for the player.</summary>
public class webResult
{
    public int code;
    public string? msg;

    /// <summary>Set by the client, to tell the two rankings apart.</summary>
    public whichWeb rankType;
}

/// <summary>An envelope with its content.</summary>
public sealed class webResult<T> : webResult
{
    public T? data;
}

/// <summary>The event that a request raises when it ends, and its payload.</summary>
public sealed class webSendArg(GameEventEnum gameEnum)
{
    public readonly GameEventEnum gameEnum = gameEnum;
    public object? obj;

    public void Raise()
    {
        if (obj is null)
            GEM.instance.OnEvent(gameEnum);
        else
            GEM.instance.OnEvent(gameEnum, obj);
    }
}
