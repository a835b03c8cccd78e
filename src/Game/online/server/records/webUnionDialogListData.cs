namespace Pebblerun;

/// <summary>What a chat post is: a text, a request for lives, or a life given.</summary>
public enum sendChatType { normal = 1, requestHp = 2, helpHp = 4 }

/// <summary>What a chat message is: a text, a request for lives, or a notice of the guild.</summary>
public enum dialogType { none, normal, requestHp, unionDialog }

/// <summary>A chat message. For a request of lives, the powers are those given and those asked for.</summary>
public sealed class webUnionDialogListData
{
    public int id, type, unionId, currentPower, maxPower;
    public string? content, createTime, nick, userCode;
    public bool helped, mine;
}

/// <summary>A life that waits for the player as a gift.</summary>
public sealed class webUnionLivesListData
{
    public int id;
    public string? fromNick, fromUserCode, toUserCode;
}
