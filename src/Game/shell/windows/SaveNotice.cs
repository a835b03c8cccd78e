namespace Pebblerun;

/// <summary>
/// Tells the player, over every scene, that their progress can't be saved, once for each spell in which it can't, and that an
/// old save could not be read as the game began. It takes no input.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FaultSeconds = 6, SetAsideSeconds = 9;

    private Node panel = null!;
    private Label text = null!;
    private Routine? hiding;
    private bool isTellingOfFault;

    /// <summary>Whether the spell of failed saves that is under way, if there is one, has been told of.</summary>
    private bool hasToldOfSpell;

    /// <summary>Puts the notice over the scenes for the rest of the run.</summary>
    public static void Watch() => Build().Node.KeepAcrossScenes();

    public static string FaultText(StorageFault fault) => fault switch
    {
        StorageFault.DiskFull => "Your progress can't be saved, as the disk is full. It will be saved once there is room.",
        _ => "Your progress can't be saved, as the save file can't be written. It will be saved once it can.",
    };

    public static string SetAsideText(string fileName) =>
        $"Your old progress could not be read, so a new game has begun. The old save was kept as {fileName}.";

    protected override void OnCreate()
    {
        if (Storage.SetAsideAs is { } fileName)
            Tell(SetAsideText(fileName), SetAsideSeconds, isFault: false);
    }

    protected override void OnFrame()
    {
        if (Storage.Fault is { } fault && !hasToldOfSpell)
        {
            hasToldOfSpell = true;
            Tell(FaultText(fault), FaultSeconds, isFault: true);
        }
        else if (Storage.Fault is null && hasToldOfSpell)
        {
            hasToldOfSpell = false;
            if (isTellingOfFault)
                Hide();
        }
    }

    private void Tell(string message, float seconds, bool isFault)
    {
        (text.Text, isTellingOfFault) = (message, isFault);
        panel.IsActive = true;
        hiding?.Stop();
        // Real time, as the notice must go while the game is paused too.
        hiding = Run(HideAfter(seconds));
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Hide();
    }

    private void Hide()
    {
        hiding?.Stop();
        (panel.IsActive, isTellingOfFault) = (false, false);
    }

    private static SaveNotice Build()
    {
        var notice = new SaveNotice { text = Kit.Paragraph("", 840, 190) };
        notice.panel = Kit.Frame(940, 260, Palette.Red, border: 14).At(0, 380).With(new AniTransition()).Holding(notice.text.At(0, 6)).Node;
        notice.panel.IgnoresPointer = true;
        notice.panel.IsActive = false;
        return notice.Stretched().OnLayer(Layers.Platform).Holding(notice.panel);
    }
}
