/*
 * Builds the piece's view from a template name and tells the board about a new element.
 * createObjByName drops the old view, puts sprite3D under Node and mofan under sprite3D, and has
 * BindView find the parts that later calls draw on. For a new element afterInitGrid then registers
 * the cell; for a redraw that step is skipped. Hits, group and rules must be set beforehand,
 * because both steps read them. The other methods play clips, set the draw order, and choose
 * effects and sounds by mBlood.
 */
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// Making the view, telling the board about the element, and the looks of a single piece.
public sealed partial class gridControll
{
    /// <summary>The draw order from which a piece counts as in front of the others.</summary>
    public const int FrontOrder = 81;

    /// <summary>
    /// These parts are filled in according to the element. DiscardView does not reset them, so a
    /// field can outlive its part, which is why readers go through OrNull or IsAlive.
    /// </summary>
    public createMouthControll? _createMouthControll;
    public jellyControll? _jellycontroll;
    public feedingbottle? _feedingbottle;
    public conjoinedBody? _conjoinedBody;
    public cloudbody? _cloudbody;
    public colorJuiceBox? _colorJuiceBox;
    public fllowIce? _fllowIce;
    public door? _door;
    /// <summary>
    /// Unlike the parts above, the counter hangs directly under Node, so discarding the view does
    /// not remove it.
    /// </summary>
    public doorCollect? _doorCollect;
    public canevine? _canevine;
    public spacerStripRight? _spacerStrip;

    /// <summary>Makes the view afresh. With <paramref name="doAfterId"/> the element is new, and is registered with the board.</summary>
    public void createObjByName(string name, bool doAfterId)
    {
        // An empty name leaves the present view and registration untouched. ApplyParameter returns
        // one when the parameter leaves the piece without a view.
        if (elimateGridInfo is null || name == "")
            return;
        gridLayer = elimateGridInfo.Layer;
        DiscardView();
        sprite3D = Node.Create("Grid", Node);
        mofan = CommonFunction.InstanceTemplate(name, sprite3D);
        BindView();
        if (elimateGridInfo.elementfusion)
            Board.addTogetherPos(gridLayer, m_pos);
        // A redraw starts from a fresh template, so a right strip has to set its links again, and
        // follow ice on its last hit has to be attached to the piece again.
        if (doAfterId)
            afterInitGrid(Id);
        else if (Element is ID_SPACERSTRIPRIGHT)
            showLink();
        else if (Element is ID_FOLLOWICE && mBlood == 1)
            SetFollowToCenter(isZero: false);
    }

    /// <summary>
    /// Parts found here, such as _door and _canevine, are bound only when the element is new,
    /// whereas those in BindView are bound for each view.
    /// </summary>
    public void afterInitGrid(int id)
    {
        switch ((GRID_ID)id)
        {
            // The range relies on the order of the GRID_ID values: the specials must stay between
            // ID_RAINBOOM and ID_FIRE.
            case >= ID_RAINBOOM and <= ID_FIRE:
                Arm(((GRID_ID)id).Skill());
                break;
            case ID_PORTALIN or ID_PORTALOUT:
                Board.addPortalDate(gridGroupId, m_pos, dicType: Element is ID_PORTALIN);
                break;
            case ID_DOUGHNUTCOLLECT:
                PlayOnView("donutCollect_Idle");
                break;
            case ID_SPACERSTRIPDOWN or ID_SPACERSTRIPRIGHT:
                Board.addSpacerstrip(m_pos);
                break;
            case ID_JELLYSINGLE:
                Board.addSingleJelly(m_pos);
                break;
            case ID_JELLY:
                Board.addGroupJelly(gridGroupId, m_pos, comfigParams);
                break;
            case ID_CREATEMOUTH or ID_CREATEMOUTHCanSee:
                Board.addCreateMouth(m_pos);
                _createMouthControll = ViewPart<createMouthControll>();
                addCreateMouthSign();
                // Both kinds of spawn cell work alike, but only ID_CREATEMOUTHCanSee stays
                // visible.
                SetActive(Element is ID_CREATEMOUTHCanSee);
                break;
            case ID_COLORJUICEBOX:
                (_colorJuiceBox = ViewPart<colorJuiceBox>())?.showGridList(aroundTypeList);
                break;
            case ID_FOLLOWICE when mBlood == 1:
                Board.addFollowList(m_pos);
                break;
            case ID_DOOR:
                _door = ViewPart<door>();
                Board.addDoorList(gridGroupId, m_pos, collectGridId, istarget);
                break;
            case ID_CANEVINE:
                _canevine = ViewPart<canevine>();
                Board.addCanevine(gridGroupId, m_pos);
                break;
        }
    }

    /// <summary>Shows on a chute what its rules announce.</summary>
    public void addCreateMouthSign()
    {
        foreach (var rule in createMouthList.Where(rule => rule.sign == 1))
            _createMouthControll.OrNull()?.addName(rule.KeyWithFollower);
    }

    /// <summary>Lays the last step of follow ice behind the pieces, from where it trails this one.</summary>
    public void SetFollowToCenter(bool isZero)
    {
        if (!elimateGridInfo.isFollow)
            return;
        // The scaling comes before the test of the hits, so it applies to any following element,
        // even one that lays no ice.
        if (isZero)
            Node.SetScale(0);
        if (mBlood != 1 || ViewPart<fllowIce>() is not { } ice)
            return;
        _fllowIce = ice;
        ice.setGridDi(Board.LayerRoot(GRID_BUTTOM));
        ice.setTranform(Node);
    }

    /// <summary>Lights up a colour that is pressed or hinted at.</summary>
    public void playGridHightEff()
    {
        if (isBaseGrid() && CheckCanClick())
            PlayOnView("blockAdd_ani");
    }

    public void playAnimationShakeAni(string clip)
    {
        if (CheckCanClick())
            PlayOnView(clip);
    }

    public void setRotation()
    {
        // Other directions keep the angle that the view already has.
        if (mofan.IsAlive)
            mofan.LocalAngle = gridDerction switch { 4 => -90, 2 => 90, 1 => 180, _ => mofan.LocalAngle };
    }

    public void setLingIndex(int index) => Node.SiblingIndex = index;

    /// <summary>
    /// Orders the pieces column by column: cell (2, 3) gets 3 + 2 * gridSizeH.
    /// </summary>
    public void resetlingIndex() => setLingIndex(m_pos.Y + gameConstData.gridSizeH * m_pos.X);

    /// <summary>
    /// X plays no part, so cells of equal Y share an index: Y 3 gives 84.
    /// </summary>
    public void doCenterobjIndex() => setLingIndex(m_pos.Y + FrontOrder);

    public void initCanevine(GRIDDIRECTION gridD, canevineType cType, float trueA, float xScale = 1, float yScale = 1)
    {
        // The old image is hidden first, so that a changed type or direction does not leave two
        // showing.
        _canevine.OrNull()?.hiddenObj();
        _canevine.OrNull()?.showImage(gridD, cType, trueA, xScale, yScale);
    }

    /// <summary>
    /// Without a bound view the answer is TYPE_LINE.
    /// </summary>
    public canevineType getCanevineType() => _canevine.OrNull()?.getType() ?? canevineType.TYPE_LINE;

    public void playCanevineAni() => _canevine.OrNull()?.playCanevineAnimation(null, 1, false);

    /// <summary>Plays the effect of a hit or a clear. The clips call it, once <see cref="mBlood"/> has gone down.</summary>
    public void ShowDestoryEffect()
    {
        // A strip's effect plays at the first child of its view rather than at the cell's node.
        // Without that child, nothing plays.
        var (effect, place) = (BreakEffect(), isSpacerstripGrid() ? mofan.OrNull()?.Children.FirstOrDefault() : Node);
        if (effect != "" && place.IsAlive)
            EffectManager.PlayEffect(effect, place);
    }

    /// <summary>
    /// The name counts the hits before this one: colour 3 with 1 hit left gives colorBoxPartic3_2.
    /// Without a colour it is empty, and no effect plays.
    /// </summary>
    public string playColorBoxParticl() => aroundTypeList is [var colour, ..] ? $"colorBoxPartic{colour}_{mBlood + 1}" : "";

    public void DoRemoveSound()
    {
        var sounds = CommonFunction.SplitFromStringList(elimateGridInfo.soundEffect, ";");
        // A single sound serves for every hit; of several, mBlood is the index. With three sounds,
        // 2 hits left plays the third, and 3 plays none.
        if (isPlaysound && sounds.ElementAtOrDefault(sounds.Count == 1 ? 0 : mBlood) is { } sound)
            PlaySound(sound);
        // Clearing isPlaysound mutes one call only, since it is set again here.
        isPlaysound = true;
    }

    private void Arm(SKILL_TYPE skill)
    {
        setSkill(skill, flag: false);
        // changeToSkill sets the flag and the delay before it parses the new key, so they are
        // ready here. A rainbow does not fire by itself.
        if (!changToSkillAndClearn || skill == SKILL_RAINBOW)
            return;
        // Marked at once rather than when it fires, so the piece already counts as being cleared
        // during the delay.
        setWillBeClearn(true);
        After(changSkillEliTime, () => Board.doSkillElimate(this));
    }

    private void BindView()
    {
        switch (Element)
        {
            case ID_FEEDINGBOTTLE:
                (_feedingbottle = ViewPart<feedingbottle>())?.setShowNumsByBlood(mBlood);
                break;
            case ID_JELLYSINGLE or ID_JELLY:
                ShowHeldPiece();
                break;
            case FLOOR:
                _conjoinedBody = ViewPart<conjoinedBody>();
                break;
            case ID_CLOUD:
                _cloudbody = ViewPart<cloudbody>();
                break;
            case ID_SPACERSTRIPRIGHT:
                _spacerStrip = ViewPart<spacerStripRight>();
                break;
        }
    }

    /// <summary>
    /// Runs when the view is made and again from setTempKey, so the key may arrive after the view.
    /// </summary>
    private void ShowHeldPiece() => (_jellycontroll = ViewPart<jellyControll>())?.createTempObj(jellyTempKey);

    /// <summary>
    /// Gives null when the view is gone or its template lacks the part.
    /// </summary>
    private T? ViewPart<T>() where T : Component => mofan.OrNull()?.GetInTree<T>();

    private void PlayOnView(string clip)
    {
        if (mofan.IsAlive)
            MyAnimation.Play(mofan, clip);
    }

    /// <summary>
    /// mofan goes too, as a child of sprite3D. Neither field is reset, so test IsAlive before using
    /// them.
    /// </summary>
    private void DiscardView()
    {
        sprite3D.OrNull()?.SetActive(false);
        sprite3D.OrNull()?.Destroy();
    }

    /// <summary>
    /// mBlood is the count after the hit: a BOX with 2 left gives box3to2FX. The order of the arms
    /// matters, because the open "&gt; 0" arms for jellies and big stones take what the arms before
    /// them leave. A pair without an arm gives an empty name, which plays nothing.
    /// </summary>
    private string BreakEffect() => (Element, mBlood) switch
    {
        (GRID_ID.ID1, _) => "element_explosionRed",
        (GRID_ID.ID2, _) => "element_explosionYellow",
        (GRID_ID.ID3, _) => "element_explosionBlue",
        (GRID_ID.ID4, _) => "element_explosionGreen",
        (GRID_ID.ID5, _) => "element_explosionPurple",
        (GRID_ID.ID6, _) => "element_explosionOrange",
        (GRID_ID.BOX, >= 0 and <= 4) => $"box{mBlood + 1}to{mBlood}FX",
        (GRID_ID.IRONCHAIN, _) => mBlood == 1 ? "rope2to1FX" : "rope1to0FX",
        (FLOOR, 2) => "ice3to2FX",
        (FLOOR, 0 or 1) => "ice1to0FX",
        (GRID_ID.BALLOON, >= 0 and <= 2) => $"cask{mBlood + 1}to{mBlood}FX",
        (ID_SPACERSTRIPDOWN, _) => mBlood > 0 ? "partition3to2FX_H" : "partition1to0FX_H",
        (ID_SPACERSTRIPRIGHT, _) => mBlood > 0 ? "partition3to2FX_V" : "partition1to0FX_V",
        (ID_JELLYSINGLE or ID_JELLY, 0 or 3 or 4) => $"leaf{mBlood + 1}to{mBlood}FX",
        (ID_JELLYSINGLE or ID_JELLY, > 0) => "leaf3to1FX",
        (ID_STONE, _) => mBlood == 2 ? "stone3to2FX" : "stone1to0FX",
        (ID_BIGSTONE, 3 or 4) => "Portraitstone4to3FX",
        (ID_BIGSTONE, 2) => "Portraitstone3to2FX",
        (ID_BIGSTONE, 0) => "Portraitstone1to0FX",
        (ID_BIGSTONE, > 0) => "Portraitstone2to1FX",
        (ID_FOLLOWICE, _) => mBlood == 1 ? "Thickice2to1FX" : "Thickice1to0FX",
        (ID_CLOUD, _) => "cloudFX",
        (ID_COLORBOX, _) => playColorBoxParticl(),
        (ID_DOOR, _) => "brickFX",
        (ID_SNOWMAKER, _) => $"freezerFX{mBlood + 1}",
        _ => "",
    };
}
