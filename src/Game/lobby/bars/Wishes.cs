namespace Pebblerun;

/// <summary>Turns the windows' wishes for the bars into what is shown, and back.</summary>
internal static class Wishes
{
    /// <summary>The wish that would bring a node back to how it is now.</summary>
    public static bottomState Of(SceneObject part) => part.Node.IsActive ? bottomState.show : bottomState.hide;

    public static void ApplyTo(this bottomState wish, SceneObject part)
    {
        if (wish != bottomState.none)
            part.SetActive(wish == bottomState.show);
    }
}
