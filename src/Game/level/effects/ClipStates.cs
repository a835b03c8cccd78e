namespace Pebblerun;

/// <summary>Lets a clip player be driven by numbered states.</summary>
public static class ClipStates
{
    /// <summary>Plays the clip named after a parameter and its value, such as "playState1", if the player has one.</summary>
    public static void SetState(this ClipPlayer player, string parameter, int value)
    {
        var clip = $"{parameter}{value}";
        if (player.Playing != clip && player.Clips.ContainsKey(clip))
            player.Play(clip);
    }
}
