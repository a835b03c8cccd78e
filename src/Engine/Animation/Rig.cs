namespace Pebblerun.Engine;

/// <summary>
/// A figure whose bones are the named nodes below it, each perhaps with an image. Every clip starts from the pose in which
/// the figure was built.
/// </summary>
public sealed class Rig : ClipPlayer
{
    private List<BonePose>? setupPose;

    /// <summary>For each skin's name, the sprite keys that it puts on bones.</summary>
    public Dictionary<string, (string Bone, string SpriteKey)[]> Skins { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Node? Bone(string name) => Node.Find(name);

    public void SetSkin(string name)
    {
        if (!Skins.TryGetValue(name, out var skin))
        {
            Log.Error($"{Node.Path} has no skin \"{name}\".");
            return;
        }
        ResetPose();
        foreach (var (bone, key) in skin)
            Bone(bone)?.Get<Image>()?.Sprite = Sprite.Named(key);
        setupPose = PoseNow();
    }

    public void ResetPose()
    {
        setupPose ??= PoseNow();
        setupPose.ForEach(static pose => pose.Restore());
    }

    internal override void PartFromOriginal()
    {
        base.PartFromOriginal();
        setupPose = null;
    }

    private protected override void Prepare() => ResetPose();

    private List<BonePose> PoseNow() => [.. Node.SelfAndDescendants().Skip(1).Select(bone => new BonePose(bone))];

    private sealed class BonePose(Node bone)
    {
        private readonly (Vec2, Vec3, Vec3, float, bool) state =
            (bone.AnchoredPosition, bone.LocalScale, bone.LocalAngles, bone.Alpha, bone.IsActive);

        private readonly Sprite? sprite = bone.Get<Image>()?.Sprite;

        public void Restore()
        {
            (bone.AnchoredPosition, bone.LocalScale, bone.LocalAngles, bone.Alpha, bone.IsActive) = state;
            bone.Get<Image>()?.Sprite = sprite;
        }
    }
}
