namespace Pebblerun;

/// <summary>Turns its node from one set of angles to another, after a delay.</summary>
public sealed class AddLocalRotate : TimedChange
{
    private Vec3 form, to;

    public void OnPlay(Vec3 form, Vec3 to, float time, float delay)
    {
        DelayFunction.Static_RunFunctionForSeconds(Start, this, delay);

        void Start()
        {
            (this.form, this.to, Node.LocalAngles) = (form, to, form);
            Begin(time);
        }
    }

    public void SetLocalEulerAngles(float value) => Node.LocalAngles = Vec3.Lerp(form, to, Maths.Clamp01(value));

    protected override void Show(float progress) => SetLocalEulerAngles(progress);
}
