namespace Pebblerun;

/// <summary>One straight move, after which the component removes itself. A negative distance goes the opposite way.</summary>
public class AddMove : StraightMove
{
    public AddMove() => (m_distance, m_speed) = (100, 10);

    public static void Play(Node obj, WardType ward, float distance, float time) => obj.Add<AddMove>().OnPlayByTime(ward, distance, time);

    public void OnPlayByTime(WardType ward, float distance, float time)
    {
        if (time != 0)
            OnPlay(ward, distance, distance / time);
    }

    public void OnPlay(WardType ward, float distance, float speed)
    {
        (m_ward, m_distance, m_speed, CanDestroy) = (distance < 0 ? ward.Opposite() : ward, MathF.Abs(distance), MathF.Abs(speed), true);
        Begin();
    }
}
