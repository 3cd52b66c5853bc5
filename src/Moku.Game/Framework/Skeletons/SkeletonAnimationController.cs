namespace MokuWorks.Framework;

/// <summary>A rig in the scene, standing with its pivot on the node.</summary>
public sealed class SkeletonAnimationController(string path, string? animation = null, string? skin = null)
    : SkeletonController(path, animation, skin)
{
    public override void Play(string state, bool isLoop = false, int trackIndex = 0)
    {
        if (Active)
            base.Play(state, isLoop, trackIndex);
        else
            Log.Warn("try play animation buy the skeletonanimation gameobject is disable");
    }

    /// <summary>A skin that the rig lacks changes nothing.</summary>
    public override void SetSkin(string skinName)
    {
        if (GetSkeleton().HasSkin(skinName))
            base.SetSkin(skinName);
    }

    protected override void OnAttach() => Node.Attach(GetSkeleton());
}
