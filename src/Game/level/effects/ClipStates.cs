namespace Pebblerun;

/// <summary>Lets a clip player be driven by numbered states.</summary>
public static class ClipStates
{
    /// <summary>Plays the clip named after the parameter and its value, such as "playState1". A state without a clip changes nothing.</summary>
    public static void SetState(this ClipPlayer player, string parameter, int value)
    {
        var clip = $"{parameter}{value}";
        if (player.Playing != clip && player.Clips.ContainsKey(clip))
            player.Play(clip);
    }
}
