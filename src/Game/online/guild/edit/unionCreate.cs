/*
 * Runs one form in two modes. For creating, init fills it from an empty guild and shows the price;
 * for editing, initFix fills it from the player's stored guild. Both go through ShowForm, which
 * binds the main button to Create or Save. Create checks the price and sends the request, but the
 * coins are taken only when the answer event brings a guild. Save copies the sent values into the
 * stored guild once the server's callback runs.
 */
namespace Pebblerun;

/// <summary>The form that creates a guild for coins. Laid over another page, it lets the leader edit the guild.</summary>
public sealed partial class unionCreate : UIUnionFuncBase
{
    public const int LongestName = 20, LongestDescription = 200;

    private const string reduceStr = "mat=0_-300", FirstLogo = "1";
    private const int limitEveryReduce = 5;

    /// <summary>The ways to join. A guild's <c>examine</c> is an index of them.</summary>
    private static readonly levelTypeStr[] limitStateStr = [new("Close (by request)"), new("Open (to anyone)")];

    private static readonly string[] createTextStr = ["Create", "Fix"];

    private readonly reduceArg[] reduce = Saver.splitReduce(reduceStr, needFindLinkId: true)!;
    private Node mask = null!;
    private Image logo = null!, createRes = null!;
    private TextField inputName = null!, inputDes = null!;
    private Label limitLv = null!, limitState = null!, createCount = null!, createFixText = null!;
    private PushButton createBtn = null!, limitStateLeft = null!, limitStateRight = null!, limitLvLeft = null!, limitLvRight = null!;
    private int joinMode, levelLimit;

    /// <summary>
    /// The chosen logo has no field of its own: its key is the name of the sprite on show, or
    /// FirstLogo when there is no sprite.
    /// </summary>
    private string LogoKey => logo.Sprite?.Name ?? FirstLogo;

    public override void init()
    {
        ShowForm(new() { icon = FirstLogo }, isEditing: false);
        createRes.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(reduce[0].id);
        // Abs drops the sign of a cost, so a count of -300 is shown as 300.
        createCount.Text = reduce[0].count == 0 ? "Free" : $"{(float)Math.Abs(reduce[0].count)}";
    }

    public void initFix()
    {
        if (Saver.m_webUnionEntityData is not { } guild)
            return;
        SetActive(true);
        ShowForm(guild, isEditing: true);
    }

    // The page listens while hidden too, or a guild would be free for whoever changes the tab before the answer.
    protected override void OnCreate() => GEM.instance.AddEvent(GameEventEnum.createUnionRequest, waitRequeset);

    private void ShowForm(webUnionEntity guild, bool isEditing)
    {
        // The name is locked while editing, since Save does not send it.
        mask.IsActive = inputName.IsReadOnly = isEditing;
        logo.ShowLogo(guild.icon);
        (inputName.Text, inputDes.Text) = (guild.name ?? "", guild.describe ?? "");
        SetJoinMode(guild.examine);
        SetLevelLimit(guild.limit);
        BindSteppers();
        // Only creating costs coins, so the price is hidden while editing, icon and count
        // together.
        createRes.Node.Parent!.IsActive = !isEditing;
        createFixText.Text = createTextStr[isEditing ? 1 : 0];
        createBtn.Clicked = GuildKit.Clicking(isEditing ? Save : Create);
    }

    private void SetJoinMode(int index)
    {
        // The clamp stops the arrows at either end instead of wrapping round, and keeps an index
        // from the guild's data inside the array: 5 becomes 1.
        joinMode = Math.Clamp(index, 0, limitStateStr.Length - 1);
        limitState.Text = limitStateStr[joinMode].showStr;
    }

    private void BindSteppers()
    {
        limitStateLeft.Clicked = GuildKit.Clicking(() => SetJoinMode(joinMode - 1));
        limitStateRight.Clicked = GuildKit.Clicking(() => SetJoinMode(joinMode + 1));
        limitLvLeft.Clicked = GuildKit.Clicking(() => StepLevelLimit(-1));
        limitLvRight.Clicked = GuildKit.Clicking(() => StepLevelLimit(1));
    }

    /// <summary>
    /// The assignment inside the text keeps the field and its label in step.
    /// </summary>
    private void SetLevelLimit(int level) => limitLv.Text = $"{levelLimit = level}";

    private void StepLevelLimit(int direction)
    {
        // Integer division rounds the player's level down to a multiple of 5: level 23 allows a
        // limit of up to 20, and level 4 only 0.
        var ceiling = UserUtility.Instance.NowLevel / limitEveryReduce * limitEveryReduce;
        SetLevelLimit(Math.Clamp(levelLimit + direction * limitEveryReduce, 0, ceiling));
    }

    private reduceResultArg Pay(bool forReal) => Saver.reduce(reduce, "createUnion", "reduce", isTrue: forReal);

    private void Create()
    {
        if (Pay(forReal: false).isEnough)
            webTools.Instance.createUnion(inputDes.Text, joinMode, LogoKey, levelLimit, inputName.Text, GameEventEnum.createUnionRequest);
        else
            GEM.instance.OnEvent(GameEventEnum.UITips, "Not enough gold");
    }

    private void waitRequeset(object answer)
    {
        // An answer without a guild ends here, so a failed creation costs nothing.
        if (answer is not webResult<webUnionEntity> { data: { } guild })
            return;
        MyGuild.ChangeTo(guild, asLeader: true);
        Pay(forReal: true);
    }

    private void Save()
    {
        // The form can be changed while the answer is on its way.
        var sent = (Describe: inputDes.Text, Examine: joinMode, Icon: LogoKey, Limit: levelLimit);
        webTools.Instance.fixUnion(sent.Describe, sent.Examine, sent.Icon, sent.Limit, act: () =>
        {
            // The form may be gone when the answer comes, and the player may have no guild any
            // more. Each is checked by itself, so the stored guild is updated even without the
            // form.
            this.OrNull()?.close();
            if (Saver.m_webUnionEntityData is { } guild)
                (guild.describe, guild.examine, guild.icon, guild.limit) = sent;
        });
    }

    /// <summary>A way to join, by its caption.</summary>
    private readonly record struct levelTypeStr(string showStr);
}
