namespace Pebblerun;

// TODO(#6): the score, its place in the start scene, and the remote overrides.
/// <summary>The dynamic difficulty: a score that rises with wins and falls with losses.</summary>
public sealed class userIntegral : BehaviourSingleton<userIntegral>
{
    public int userBaseCount => LocalData.GetInt(Const.USERINTEGRAL);

    public void initUserIntegral() { }

    public void updateSerConfig() { }
}
