namespace Pebblerun;

/// <summary>Scales its node from one size to another, after a delay. Without a duration it changes nothing.</summary>
public sealed class AddLocalScale : TimedChange
{
    private float form = 1, to = 2;

    public static void Play(Node obj, float form, float to, float time, float delay) =>
        obj.Add<AddLocalScale>().OnPlay(form, to, time, delay);

    public void OnPlay(float form, float to, float time, float delay)
    {
        DelayFunction.Static_RunFunctionForSeconds(Start, this, delay);

        void Start()
        {
            (this.form, this.to) = (form, to);
            if (time > 0)
                Begin(time);
            else
                DestroyComponent();
        }
    }

    public void SetLocalScale(float value) => Node.SetScale(value);

    protected override void Show(float progress) => SetLocalScale(Maths.Lerp(form, to, progress));
}
