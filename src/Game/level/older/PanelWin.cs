/*
 * Celebrates a won level and leads on to a replay or back to STATE_LVL. The first frame plays the
 * sounds, writes the level number and puts the "winAni" template into AniObj, while the stars wait
 * for a call to playStarAni. That call pops the earned stars one after another, with clips
 * registered under the names that StarClip makes. The three ways out pass through Leave, which
 * shares the btnClick flag with closeSelf so that one press counts.
 */
namespace Pebblerun;

/// <summary>The simple win panel, which <see cref="UIGameWin"/> has replaced in the game.</summary>
public sealed class PanelWin : Component
{
    private const int Stars = 3;
    private const float SecondsBetweenStars = 0.5f;

    public List<Node> starList = [];
    public List<Button> btnList = [];
    public Label levelText = null!;
    public Node AniObj = null!;

    private bool btnClick;

    private static GameControll Board => GameControll.m_instance;

    public void playStarAni()
    {
        // With gameStar at 2, stars 0 and 1 become active and pop after 0 and 0.5 seconds, and
        // star 2 stays hidden. The stars are built at scale 0, so an active one can't be seen
        // until its clip scales it up.
        foreach (var (index, star) in starList.Index())
        {
            star.IsActive = index < Board.gameStar;
            if (star.IsActive)
                DelayFunction.Static_RunIntFunctionForSeconds(PopStar, index, this, index * SecondsBetweenStars);
        }
    }

    public void replayGame() => Leave(Board.replayGame);

    public void nextGame() => Leave(() =>
    {
        Board.clearnUiEfflayer();
        Board.ChangeGameState(Game_State.STATE_LVL);
    });

    public void OnCloseClick() => Leave(() => Board.ChangeGameState(Game_State.STATE_LVL));

    public void closeSelf()
    {
        btnClick = true;
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Board.setUserSkill(false, matKind.none);
        UserUtility.Instance.PlaySound("sound_win_bgm");
        levelText.Text = "LEVEL " + Board.mPlayLevelId;
        CommonFunction.InstanceTemplate("winAni", AniObj);
        UserUtility.Instance.PlaySound("sound_firework");
    }

    private static string StarClip(int index) => $"guoguanxingxing_donghua{index + 1}_ani";

    [Asset(nameof(PanelWin))]
    private static PanelWin Build()
    {
        var panel = new PanelWin { starList = [.. StarRow("icon_star").Select(star => star.Scaled(0).Hidden().Node)] };
        var dialog = Kit.Dialog("", 920, 1160, panel.OnCloseClick);
        panel.levelText = dialog.Title;
        panel.btnList =
        [
            Kit.Button("Replay", panel.replayGame, Palette.Blue, 370, 150).At(-205, -410),
            Kit.Button("Next", panel.nextGame, width: 370, height: 150).At(205, -410),
        ];
        // The empty stars go in first and the earned ones after them at the same places, so that
        // an earned star covers its empty one.
        dialog.Holding(StarRow("icon_star_empty")).Holding(panel.starList).Holding(panel.btnList);
        return panel.Stretched().Holding(Kit.Dimmer(), dialog.Holding(panel.AniObj = Kit.Well(780, 440).At(0, -60).Clipping().Node));

        // Places run -1, 0, 1, which puts the stars at x -230, 0 and 230, with the middle one at y
        // 340 and the outer two at 310.
        static IEnumerable<Image> StarRow(string sprite) =>
            Enumerable.Range(-1, Stars).Select(place => Kit.Icon(sprite, 210).At(230 * place, 340 - 30 * Math.Abs(place)));
    }

    [Asset("winAni")]
    private static Node BuildCelebration() =>
        new Node().Holding(Kit.Rays(900), Farmers.Build(Farmers.Names[0], "win").Scaled(1.35f).At(0, -20));

    [AssetFamily]
    private static void RegisterStarClips()
    {
        // Later stars swell more: the peaks at 0.2 seconds are 1.3, 1.4 and 1.5, and each clip
        // settles at 1 by 0.4 seconds.
        foreach (var index in Enumerable.Range(0, Stars))
            Assets.Register(StarClip(index), () => new Clip(0.4f).Scale("", [(0, 0), (0.2f, 1.3f + 0.1f * index), (0.4f, 1)]));
    }

    private void PopStar(int index)
    {
        UserUtility.Instance.PlaySound("sound_win_star");
        MyAnimation.Play(starList[index], StarClip(index));
    }

    /// <summary>
    /// Closing sets btnClick before the next step runs, so a second press on any of the buttons
    /// ends at the check and can't start two actions.
    /// </summary>
    private void Leave(Action next)
    {
        if (btnClick)
            return;
        closeSelf();
        UserUtility.Instance.OnBtnSound();
        next();
    }
}
