namespace Pebblerun;

/// <summary>What is being fitted to the screen.</summary>
public enum AdjustResourceType { AdjustResourceType_Bg, AdjustResourceType_Item }

/// <summary>How it is fitted.</summary>
public enum AdjustMode
{
    AdjustMode_Scale_Height,
    AdjustMode_Scale_Width,
    AdjustMode_Scale,
    AdjustMode_Size_Height,
    AdjustMode_Size_Width,
    AdjustMode_Size_All,
}

/// <summary>Notes how a background would be fitted to the screen. The screen never changes, so it fits nothing.</summary>
public sealed class UIBackgroundAdjustor : Component
{
    public float standard_width = 1280, standard_height = 720, device_width, device_height;
    public bool needUniformScale = true;
    public AdjustResourceType resourceType;
    public AdjustMode adjustMode = AdjustMode.AdjustMode_Scale;

    public void setScale() { }

    public void SetBackgroundSize() { }

    public void SetBackgroundScale() { }

    public void setItemScale() { }

    protected override void OnCreate() => (device_width, device_height) = Screen.Size;
}
