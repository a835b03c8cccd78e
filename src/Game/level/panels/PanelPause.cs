namespace Pebblerun;

/// <summary>The menu of a paused level. Scaled time stands still for as long as it is open.</summary>
public sealed partial class PanelPause : Component
{
    /// <summary>The command that closes it.</summary>
    public const string pausUiClose = "pausUiClose";

    /// <summary>The marks of a switch that is off.</summary>
    public Node _imgMusic = null!, _imgSound = null!;

    /// <summary>Its own pause button, which lies over that of the display.</summary>
    public Node puaseBtnParent = null!;

    /// <summary>Resume has been pressed.</summary>
    private bool isClick;

    private static UserUtility Profile => UserUtility.Instance;

    public void initPause(Vec3 worldPosition) => puaseBtnParent.Position = worldPosition;

    public void OnClose()
    {
        Profile.OnBtnSound();
        Close();
    }

    public void OnResume()
    {
        if (isClick)
            return;
        isClick = true;
        OnClose();
    }

    public void OnMusic()
    {
        Profile.OnBtnSound();
        if (Profile.U_music)
            Profile.StopGameMusic();
        else
            Profile.ResumeGameMusic();
        ShowMarks();
    }

    public void OnSound()
    {
        Profile.OnBtnSound();
        Profile.U_sound = !Profile.U_sound;
        ShowMarks();
    }

    /// <summary>Asks whether to leave the level.</summary>
    public void OnLevel()
    {
        if (isClick)
            return;
        Profile.OnBtnSound();
        UIHelper.ShowUI(UIExit.Key);
    }

    public void OnRestart()
    {
        Profile.OnBtnSound();
        if (!Saver.HasLifeToPlay)
        {
            UIHelper.ShowUI(UIHP.Key, LivesOccasion.Restart);
            return;
        }
        Saver.calWinningStreak(winningStreakState.lose);
        LevelCosts.RestartForLife();
    }

    protected override void OnFirstFrame()
    {
        // The level may have ended since it was tapped, and what ends it must not stand still.
        if (GameControll.m_instance.OrNull()?.isOver == true)
        {
            Close();
            return;
        }
        Time.Scale = 0;
        ShowMarks();
        DispathMethod.registerEvent(pausUiClose, Close);
    }

    protected override void OnDestroy() => DispathMethod.removeEvent(pausUiClose, Close);

    private void ShowMarks() => (_imgMusic.IsActive, _imgSound.IsActive) = (!Profile.U_music, !Profile.U_sound);

    private void Close(object? ignored = null)
    {
        Time.Scale = 1;
        LayerControl.LayerEffect.IsActive = true;
        Node.Destroy();
    }
}
