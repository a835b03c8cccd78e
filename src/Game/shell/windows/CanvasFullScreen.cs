namespace Pebblerun;

/// <summary>Gives its node the screen's proportions, at no less than the standard size.</summary>
public sealed class CanvasFullScreen : MyBehaviour
{
    public float standard_width = 1080, standard_heidth = 1920;

    public Vec2 SizeFor(float device_width, float device_height) => device_height / device_width < 16f / 9
        ? (standard_heidth * device_width / device_height, standard_heidth)
        : (standard_width, standard_width / device_width * device_height);

    protected override void OnAwake() => Node.Size = SizeFor(Screen.Width, Screen.Height);
}
